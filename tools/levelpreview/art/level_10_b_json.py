from util import *
from battle import score, landings, pulse, hits, osc, wave
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
BPM = 128
B = 60 / BPM  # 0.46875 s; the loops last one bar (four beats) so they sway in time with the track
BAR = 4 * B
BARS = {
    2: "U . . U . . D .",
    3: "L . . L . . R .",
    4: "U . . U . . LR .",
    5: ". . . . D U D U",
    6: "R . . R . . L .",
    7: "LR . . . UD . . .",
    8: "L . U . D . R .",
    9: "R . L . U . D .",
    10: "UD . . . . . LR .",
    11: ". . U . . U . D",
    12: "L U R D L . . .",
    13: "LR . . . . . . .",
    14: "D . . U . . L .",
    15: "U . D . UD . . .",
    16: "LR",
}
# notes take two beats to come down; three in the opening bars, one and a half in the quick run
notes = score(BARS, BPM, lambda bar: 3 * B if bar in (2, 3) else 1.5 * B if bar == 12 else 2 * B)
last = landings(notes)[-1]
replay = round(0.01 + last + 1.0, 2)


def band(n, loud=False):
    """Both players keeping the beat for n beats; every channel ends where it starts."""
    d = n * B
    return {
        "frog_arm_strum": hits("rot", 0, -16 if loud else -12, B, "x" * n),
        "banjo": pulse("rot", -3, 0, B, n),
        "frog_body": pulse("sy", 0.97, 1, B, n),
        "frog_head": pulse("y", 7, 0, B, n),
        "frog_arm_neck": pulse("rot", 3, 0, B, n),
        "parrot_beak_low": hits("rot", 22 if loud else 16, 0, B, "x" * n if loud else "x." * (n // 2)),
        "parrot_head": merge(pulse("y", 6, 0, B, n), wave("rot", [0, -5, 0, 5, 0] if n == 4 else [0, -5, 0, 5, 0, -5, 0, 5, 0], d)),
        "parrot_body": pulse("sy", 0.98, 1, B, n),
        "parrot_tail": wave("rot", [0, 4, 0, -4, 0], d),
        "ripples": merge(pulse("sx", 1.05, 1, B, n), pulse("sy", 1.05, 1, B, n), pulse("alpha", 1, 0.5, B, n)),
        "fireflies": merge(osc("alpha", 1, 0.4, d, n), osc("y", 0, -10, d, 2)),
    }


flap = lambda n: hits("rot", 28, 0, B, "x." * (n // 2))
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "ripples", "parent": None, "pivot": [800, 1085]},
  {"name": "fireflies", "parent": None, "pivot": [540, 820]},
  {"name": "lily_pad", "parent": None, "pivot": [800, 1085]},
  {"name": "splash", "parent": None, "pivot": [800, 1060]},
  {"name": "parrot_body", "parent": None, "pivot": [240, 912]},
  {"name": "parrot_tail", "parent": "parrot_body", "pivot": [228, 850]},
  {"name": "parrot_wing", "parent": "parrot_body", "pivot": [205, 705]},
  {"name": "parrot_head", "parent": "parrot_body", "pivot": [245, 680]},
  {"name": "parrot_beak_low", "parent": "parrot_head", "pivot": [318, 636]},
  {"name": "parrot_eyes_sad", "parent": "parrot_head", "pivot": [293, 590]},
  {"name": "parrot_eyes_happy", "parent": "parrot_head", "pivot": [293, 590]},
  {"name": "mic_stand", "parent": None, "pivot": [438, 930]},
  {"name": "mic", "parent": "mic_stand", "pivot": [435, 690]},
  {"name": "mic_shine", "parent": "mic", "pivot": [450, 600]},
  {"name": "frog_body", "parent": None, "pivot": [800, 1060]},
  {"name": "frog_head", "parent": "frog_body", "pivot": [800, 880]},
  {"name": "frog_eyes", "parent": "frog_head", "pivot": [800, 740]},
  {"name": "banjo", "parent": "frog_body", "pivot": [760, 962]},
  {"name": "frog_arm_neck", "parent": "frog_body", "pivot": [725, 890]},
  {"name": "frog_arm_strum", "parent": "frog_body", "pivot": [880, 895]},
  {"name": "muffled", "parent": None, "pivot": [590, 640]},
  {"name": "song_notes", "parent": None, "pivot": [560, 520]}],
 "cards": [{"name": "card_sock", "required": True}, {"name": "card_cosy", "required": False}, {"name": "card_cloud", "required": False}],
 "hideGroup": "muffled",
 "hints": [[450, 640]],
 "solution": resample([(392, 575), (500, 575), (505, 635), (390, 640), (392, 700), (505, 700), (470, 730), (400, 730)], 30),
 "wrong": resample([(100, 215), (380, 215), (380, 265), (100, 265), (120, 300), (340, 300)], 20),
 "animations": {
  "1": {"duration": BAR, "bones": {
    "parrot_eyes_happy": hide, "song_notes": hide, "mic_shine": hide, "splash": hide,
    **band(4),
    "parrot_wing": [{"t": 0, "rot": 0}, {"t": 0.9375, "rot": 6, "ease": "inOutSine"}, {"t": BAR, "rot": 0, "ease": "inOutSine"}],
    "frog_eyes": merge(blink(1.4, key="sy")),
    "muffled": merge(pulse("sx", 0.9, 1, B, 4), osc("y", 0, -12, BAR, 2), pulse("alpha", 0.6, 1, B, 4)),
  }},
  "2": {"duration": 2 * B, "bones": {
    "parrot_eyes_sad": hide, "song_notes": hide, "muffled": hide, "splash": hide,
    **band(2),
    "parrot_beak_low": [{"t": 0, "rot": 24}],
    "parrot_eyes_happy": [{"t": 0, "sx": 1.1, "sy": 1.1}],
    "parrot_wing": osc("rot", 30, 40, 2 * B, 4),
    "mic_shine": merge(osc("sx", 1, 1.3, 2 * B, 2), osc("sy", 1, 1.3, 2 * B, 2), osc("alpha", 1, 0.5, 2 * B, 2)),
  }},
  "3": {"duration": 2 * BAR, "bones": {
    "parrot_eyes_sad": hide, "muffled": hide,
    **band(8, loud=True),
    "parrot_wing": flap(8),
    "parrot_head": merge(pulse("y", 6, 0, B, 8), [{"t": 0, "rot": 0}, {"t": 0.5, "rot": -12, "ease": "outQuad"}, {"t": 2.8, "rot": -8}, {"t": 2 * BAR, "rot": 0, "ease": "inOutSine"}]),
    "song_notes": [{"t": 0, "visible": False}, {"t": 0.3, "visible": True, "sx": 0.2, "sy": 0.2, "y": 100, "alpha": 1}, {"t": 0.9, "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}, {"t": 2 * BAR, "y": -60}],
    "mic_shine": merge(osc("sx", 1, 1.3, 2 * BAR, 8), osc("sy", 1, 1.3, 2 * BAR, 8), osc("alpha", 1, 0.5, 2 * BAR, 8)),
    "frog_body": merge(pulse("sy", 0.97, 1, B, 8), [{"t": 0, "y": 0}, {"t": 2 * B, "y": 0}, {"t": 2.5 * B, "y": -110, "ease": "outQuad"}, {"t": 3 * B, "y": 0, "ease": "inQuad"}, {"t": 2 * BAR, "y": 0}]),
    "frog_eyes": [{"t": 0, "sx": 1, "sy": 1}, {"t": 2 * B, "sx": 1, "sy": 1}, {"t": 2.5 * B, "sx": 1.25, "sy": 1.25, "ease": "outBack"}, {"t": 4 * B, "sx": 1, "sy": 1, "ease": "inOutSine"}],
    "lily_pad": [{"t": 0, "y": 0}, {"t": 3 * B, "y": 0}, {"t": 3.3 * B, "y": 12, "ease": "outQuad"}, {"t": 4.2 * B, "y": 0, "ease": "outElastic"}],
    "splash": [{"t": 0, "visible": False}, {"t": 3 * B, "visible": True, "sx": 0.4, "sy": 0.3, "alpha": 1}, {"t": 3.8 * B, "sx": 1.1, "sy": 1.1, "alpha": 1, "ease": "outQuad"}, {"t": 4.6 * B, "sx": 1.2, "sy": 1.2, "alpha": 0}, {"t": 4.62 * B, "visible": False}],
  }},
  "4": {"duration": BAR, "bones": {
    "parrot_eyes_sad": hide, "muffled": hide, "splash": hide,
    **band(4, loud=True),
    "parrot_wing": flap(4),
    "song_notes": drift_loop(BAR, -120, True),
    "mic_shine": merge(osc("sx", 1, 1.3, BAR, 4), osc("sy", 1, 1.3, BAR, 4), osc("alpha", 1, 0.5, BAR, 4)),
    "frog_eyes": blink(1.2, key="sy"),
  }}},
 "battle": {
  "duration": round(replay + 1.0, 2),
  "signals": [{"t": 0.0, "raise": "BattleStart"}, {"t": replay, "call": "Replay"}],
  "notes": notes,
  "lane": [540, 1300],
  "rise": 900,
  "bpm": BPM,
 }}
dump(level_file("Level_10_b", "level.json"), level)
print("%d notes landing %.4f..%.4f s, Replay at %.2f" % (len(notes), landings(notes)[0], last, replay))
