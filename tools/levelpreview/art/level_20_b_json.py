from util import *
from battle import score, landings, pulse, hits, osc, wave
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
BPM = 124
B = 60 / BPM  # one beat; every loop below lasts whole bars, so the band stays on the track's beat
BAR = 4 * B
BELL = (585, 640)
BARS = {
    2: "L . . . R . . .",
    3: "U . . . D . . .",
    4: "L . R . U . D .",
    5: "LR . . . UD . . .",
    6: "U . U . D . D .",
    7: "L R L R U . . .",
    8: ". . . . . . . .",
    9: "D . . U . . L .",
    10: "R . . L . . UD .",
    11: "L . U . R . D .",
    12: "U D U D LR . . .",
    13: "R . . . L . . .",
    14: "U U . D D . LR .",
    15: "L . R . U . D .",
    16: "UD",
}
# the opening bars come down slowly, the rest in two beats, the last bars a little quicker
notes = score(BARS, BPM, lambda bar: 3 * B if bar in (2, 3) else 1.5 * B if bar >= 14 else 2 * B)
last = landings(notes)[-1]
replay = round(0.01 + last + 1.0, 2)


def band(n, loud=False):
    """The lion on the bongos and the monkey on the beat for n beats; each channel ends where it starts."""
    d = n * B
    return {
        "lion_paw_l": hits("rot", -14 if loud else -10, 0, B, "x." * (n // 2)),
        "lion_paw_r": hits("rot", 14 if loud else 10, 0, B, ".x" * (n // 2)),
        "bongos": pulse("sy", 0.96, 1, B, n),
        "lion_head": merge(pulse("y", 6, 0, B, n), wave("rot", [0, -4, 0, 4, 0], d)),
        "lion_body": pulse("sy", 0.98, 1, B, n),
        "mk_body": pulse("sy", 0.98, 1, B, n),
        "mk_tail": wave("rot", [0, 8, 0, -8, 0], d),
        "lanterns": pulse("alpha", 1, 0.7, B, n),
    }


level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "lanterns", "parent": None, "pivot": [540, 200]},
  {"name": "bongos", "parent": None, "pivot": [800, 1090]},
  {"name": "lion_body", "parent": None, "pivot": [800, 1030]},
  {"name": "lion_head", "parent": "lion_body", "pivot": [800, 800]},
  {"name": "lion_eyes", "parent": "lion_head", "pivot": [800, 690]},
  {"name": "lion_paw_l", "parent": "lion_body", "pivot": [720, 880]},
  {"name": "lion_paw_r", "parent": "lion_body", "pivot": [880, 880]},
  {"name": "mk_body", "parent": None, "pivot": [300, 1090]},
  {"name": "mk_tail", "parent": "mk_body", "pivot": [230, 1000]},
  {"name": "mk_head", "parent": "mk_body", "pivot": [298, 800]},
  {"name": "mk_eyes_strain", "parent": "mk_head", "pivot": [298, 687]},
  {"name": "mk_eyes_happy", "parent": "mk_head", "pivot": [298, 685]},
  {"name": "mk_cheeks", "parent": "mk_head", "pivot": [298, 760]},
  {"name": "trumpet", "parent": "mk_head", "pivot": [335, 765]},
  {"name": "mk_arms", "parent": "trumpet", "pivot": [300, 880]},
  {"name": "muffled", "parent": None, "pivot": [630, 555]},
  {"name": "sweat", "parent": "mk_head", "pivot": [420, 615]},
  {"name": "song_notes", "parent": None, "pivot": [600, 480]},
  {"name": "drum_notes", "parent": None, "pivot": [980, 600]}],
 "cards": [{"name": "card_bunch", "required": False}, {"name": "card_banana", "required": True}],
 "hints": [[BELL[0] + 25, BELL[1]]],
 "solution": resample([(BELL[0] - 40, BELL[1] - 80), (BELL[0] + 60, BELL[1] - 80), (BELL[0] + 70, BELL[1] - 20), (BELL[0] - 20, BELL[1] - 20), (BELL[0] - 10, BELL[1] + 40), (BELL[0] + 70, BELL[1] + 40), (BELL[0] + 50, BELL[1] + 90)], 28),
 "wrong": resample([(60, 1060), (200, 1040), (230, 1160), (80, 1180)], 16),
 "animations": {
  "1": {"duration": BAR, "bones": {
    "mk_eyes_happy": hide, "song_notes": hide,
    **band(4),
    "mk_cheeks": merge(pulse("sx", 1.18, 1, B, 4), pulse("sy", 1.12, 1, B, 4)),
    "trumpet": osc("rot", 0, -4, BAR, 4),
    "mk_head": pulse("rot", -3, 0, B, 4),
    "muffled": merge(pulse("alpha", 1, 0.3, B, 4), osc("y", 0, -8, BAR, 2)),
    "sweat": merge(osc("y", 0, 10, BAR, 2), osc("alpha", 1, 0.5, BAR, 2)),
    "drum_notes": pulse("alpha", 1, 0.3, B, 4),
    "lion_eyes": [{"t": 0, "sy": 1}],
  }},
  "2": {"duration": 2 * B, "bones": {
    "mk_eyes_strain": hide, "muffled": hide, "sweat": hide,
    **band(2),
    "mk_eyes_happy": [{"t": 0, "sx": 1.2, "sy": 1.2}],
    "mk_cheeks": [{"t": 0, "sx": 0.8, "sy": 0.8}],
    "song_notes": merge(pulse("sx", 1.15, 1, B, 2), pulse("sy", 1.15, 1, B, 2)),
    "drum_notes": pulse("alpha", 1, 0.3, B, 2),
    "trumpet": pulse("rot", -8, 0, B, 2),
  }},
  "3": {"duration": 2 * BAR, "bones": {
    "mk_eyes_strain": hide, "muffled": hide, "sweat": hide,
    **band(8, loud=True),
    "mk_cheeks": merge(pulse("sx", 1.1, 1, B, 8), pulse("sy", 1.1, 1, B, 8)),
    "trumpet": merge(pulse("rot", -10, 0, B, 8)),
    "mk_body": merge(pulse("sy", 0.98, 1, B, 8), [{"t": 0, "y": 0}, {"t": round(2 * B, 6), "y": 0}, {"t": round(2.5 * B, 6), "y": -110, "ease": "outQuad"}, {"t": round(3 * B, 6), "y": 0, "ease": "inQuad"}, {"t": round(2 * BAR, 6), "y": 0}]),
    "lion_eyes": [{"t": 0, "sy": 1}, {"t": round(2 * B, 6), "sy": 1}, {"t": round(2.5 * B, 6), "sy": 1.3, "ease": "outBack"}, {"t": round(4 * B, 6), "sy": 1}],
    "song_notes": [{"t": 0, "visible": False}, {"t": 0.2, "visible": True, "sx": 0.2, "sy": 0.2, "y": 100}, {"t": 0.8, "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}, {"t": round(2 * BAR, 6), "y": -60}],
    "drum_notes": pulse("alpha", 1, 0.3, B, 8),
  }},
  "4": {"duration": BAR, "bones": {
    "mk_eyes_strain": hide, "muffled": hide, "sweat": hide,
    **band(4, loud=True),
    "mk_cheeks": merge(pulse("sx", 1.1, 1, B, 4), pulse("sy", 1.1, 1, B, 4)),
    "trumpet": pulse("rot", -10, 0, B, 4),
    "mk_eyes_happy": blink(1.1),
    "song_notes": drift_loop(BAR, -120, True),
    "drum_notes": pulse("alpha", 1, 0.3, B, 4),
  }}},
 "battle": {
  "duration": round(replay + 1.0, 2),
  "signals": [{"t": 0.0, "raise": "BattleStart"}, {"t": replay, "call": "Replay"}],
  "notes": notes,
  "lane": [540, 1310],
  "rise": 900,
  "bpm": BPM,
 }}
dump(level_file("Level_20_b", "level.json"), level)
print("%d notes landing %.4f..%.4f s, Replay at %.2f" % (len(notes), landings(notes)[0], last, replay))
