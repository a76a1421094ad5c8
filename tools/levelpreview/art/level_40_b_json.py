from util import *
from battle import score, landings, pulse, hits, osc, wave
hide = [{"t": 0, "visible": False}]
BPM = 144
B = 60 / BPM  # one beat; every loop below lasts whole bars, so the band stays on the track's beat
BAR = 4 * B
BB = (850, 1120)  # the barbell on the curtain rope
KET = (185, 1108)
r6 = lambda x: round(x, 6)
# The finale's galop, bar by bar (bars 0-1 are the drum roll of the intro). The score follows the
# tune: the A part answers left and right, the B part climbs, the coda runs and ends on a chord.
BARS = {
    2: "L . . . R . . .",
    3: "L . . . U . . .",
    4: "L . R . L . R .",
    5: "U . . . D . . .",
    6: "L . . . R . . .",
    7: "L . . . U . D .",
    8: "R . L . R . L .",
    9: "UD . . . . . . .",
    10: "U . . U . . U .",
    11: "D . . D . . D .",
    12: "L . U . R . D .",
    13: "LR . . . UD . . .",
    14: "U . . U . . U .",
    15: "D . . D . . LR .",
    16: "L R L R U . . .",
    17: "R L R L D . . .",
    18: "L . U . R . D .",
    19: "U D U D LR . . .",
    20: "UD",
}
# the opening bars come down slowly, the rest in two beats, the coda a little quicker
notes = score(BARS, BPM, lambda bar: 3 * B if bar in (2, 3) else 1.5 * B if bar >= 16 else 2 * B)
last = landings(notes)[-1]
replay = round(0.01 + last + 1.0, 2)


def band(n, loud=False):
    """The elephant on the bass drum, the seal on the cymbals and the bulbs, all on the beat for n beats."""
    d = n * B
    return {
        "el_trunk": hits("rot", -16 if loud else -10, 0, B, "x" * n),
        "drum": merge(pulse("sx", 1.04, 1, B, n), pulse("sy", 1.04, 1, B, n)),
        "el_head": merge(pulse("y", 6, 0, B, n), wave("rot", [0, -4, 0, 4, 0], d)),
        "el_ear_l": pulse("rot", 8, 0, B, n),
        "el_ear_r": pulse("rot", -8, 0, B, n),
        "el_body": pulse("sy", 0.98, 1, B, n),
        "cymbal_l": hits("rot", 22 if loud else 14, 0, B, ".x" * (n // 2)),
        "cymbal_r": hits("rot", -22 if loud else -14, 0, B, ".x" * (n // 2)),
        "seal_head": merge(pulse("y", 5, 0, B, n), wave("rot", [0, 5, 0, -5, 0], d)),
        "ball": merge(wave("x", [0, 8, 0, -8, 0], d), pulse("y", -14, 0, B, n)),
        "seal_body": pulse("sy", 0.98, 1, B, n),
    }


curtain_up = [{"t": 0, "sy": 1}, {"t": r6(B), "sy": 1.02, "ease": "outQuad"}, {"t": r6(3 * B), "sy": 0.09, "ease": "inOutSine"}, {"t": r6(2 * BAR), "sy": 0.09}]
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "crowd", "parent": None, "pivot": [540, 1440]},
  {"name": "spots", "parent": None, "pivot": [540, 600]},
  {"name": "el_body", "parent": None, "pivot": [330, 1140]},
  {"name": "el_head", "parent": "el_body", "pivot": [330, 780]},
  {"name": "el_ear_l", "parent": "el_head", "pivot": [300, 690]},
  {"name": "el_ear_r", "parent": "el_head", "pivot": [360, 690]},
  {"name": "el_eyes", "parent": "el_head", "pivot": [330, 695]},
  {"name": "el_trunk", "parent": "el_head", "pivot": [330, 760]},
  {"name": "drum", "parent": None, "pivot": [330, 1010]},
  {"name": "pedestal", "parent": None, "pivot": [760, 1140]},
  {"name": "seal_body", "parent": None, "pivot": [760, 1000]},
  {"name": "seal_head", "parent": "seal_body", "pivot": [765, 760]},
  {"name": "seal_eyes", "parent": "seal_head", "pivot": [776, 678]},
  {"name": "ball", "parent": "seal_head", "pivot": [812, 630]},
  {"name": "cymbal_l", "parent": "seal_body", "pivot": [730, 860]},
  {"name": "cymbal_r", "parent": "seal_body", "pivot": [810, 860]},
  {"name": "band_notes", "parent": None, "pivot": [560, 540]},
  {"name": "curtain", "parent": None, "pivot": [540, 175]},
  {"name": "bulge_notes", "parent": None, "pivot": [555, 505]},
  {"name": "valance", "parent": None, "pivot": [540, 160]},
  {"name": "rigging", "parent": None, "pivot": [150, 220]},
  {"name": "rope", "parent": None, "pivot": [900, 1138]},
  {"name": "rope_slack", "parent": None, "pivot": [900, 1138]},
  {"name": "rabbit", "parent": None, "pivot": [560, 1140]},
  {"name": "rab_head", "parent": "rabbit", "pivot": [560, 1000]},
  {"name": "rab_eyes_strain", "parent": "rab_head", "pivot": [565, 942]},
  {"name": "rab_eyes_happy", "parent": "rab_head", "pivot": [565, 940]},
  {"name": "rab_mouth", "parent": "rab_head", "pivot": [572, 986]},
  {"name": "sweat", "parent": "rab_head", "pivot": [625, 905]},
  {"name": "sparkles", "parent": None, "pivot": [540, 360]},
  {"name": "confetti", "parent": None, "pivot": [540, 420]}],
 "cards": [{"name": "card_bag", "required": False}, {"name": "card_kettle", "required": False}, {"name": "card_barbell", "required": True}],
 "hints": [[BB[0], BB[1] - 32]],
 "solution": resample([(BB[0] - 130, BB[1] - 90), (BB[0] + 130, BB[1] - 90), (BB[0] + 130, BB[1] - 30), (BB[0] - 130, BB[1] - 30), (BB[0] - 120, BB[1] + 20), (BB[0] + 120, BB[1] + 20)], 30),
 # the heavy things that look guilty but hold nothing: the kettlebell beside the stage
 "wrong": resample([(KET[0] - 60, KET[1] - 80), (KET[0] + 60, KET[1] - 80), (KET[0] + 60, KET[1] - 10), (KET[0] - 60, KET[1] - 10), (KET[0] - 50, KET[1] + 30), (KET[0] + 50, KET[1] + 30)], 20),
 "animations": {
  "1": {"duration": BAR, "bones": {
    "rab_eyes_happy": hide, "rope_slack": hide, "spots": hide, "sparkles": hide, "confetti": hide, "band_notes": hide,
    # the band is already playing behind the closed curtain: it bumps on every beat
    **band(4),
    "curtain": merge(pulse("sx", 1.006, 1, B, 4), pulse("sy", 1.004, 1, B, 4)),
    "bulge_notes": merge(pulse("alpha", 0.9, 0.3, B, 4), osc("y", 0, -10, BAR, 2)),
    "rabbit": merge(osc("rot", -6, -10, BAR, 4), osc("x", 0, -6, BAR, 4)),
    "rab_head": osc("rot", -4, 2, BAR, 4),
    "rab_mouth": [{"t": 0, "sy": -1}],
    "rope": osc("sy", 1, 1.01, BAR, 4),
    "sweat": merge(osc("y", 0, 12, BAR, 2), osc("alpha", 1, 0.4, BAR, 2)),
  }},
  "2": {"duration": 2 * B, "bones": {
    "rope": hide, "rab_eyes_strain": hide, "sweat": hide, "spots": hide, "sparkles": hide, "confetti": hide, "band_notes": hide,
    **band(2),
    # the rope is free: the rabbit sits down hard and the curtain shivers, about to fly
    "rabbit": [{"t": 0, "rot": -14, "y": 0}, {"t": r6(B), "rot": -18, "y": 6, "ease": "inOutSine"}, {"t": r6(2 * B), "rot": -14, "y": 0, "ease": "inOutSine"}],
    "rab_eyes_happy": [{"t": 0, "sx": 1.25, "sy": 1.25}],
    "rab_mouth": [{"t": 0, "sx": 0.8, "sy": 1.6}],
    "curtain": [{"t": 0, "sy": 1}, {"t": r6(B / 2), "sy": 1.015, "ease": "outQuad"}, {"t": r6(B), "sy": 1, "ease": "inQuad"}, {"t": r6(1.5 * B), "sy": 1.015, "ease": "outQuad"}, {"t": r6(2 * B), "sy": 1, "ease": "inQuad"}],
    "bulge_notes": pulse("alpha", 1, 0.4, B, 2),
  }},
  "3": {"duration": 2 * BAR, "bones": {
    "rope": hide, "rab_eyes_strain": hide, "sweat": hide,
    **band(8, loud=True),
    "curtain": curtain_up,
    "crowd": [{"t": 0, "y": 0}, {"t": r6(3 * B), "y": 0}, *pulse("y", -26, 0, B, 5, offset=3 * B)[1:], {"t": r6(2 * BAR), "y": -26}],
    "bulge_notes": [{"t": 0, "alpha": 1}, {"t": r6(B), "alpha": 0}],
    "spots": [{"t": 0, "visible": False, "alpha": 0}, {"t": r6(2 * B), "visible": True, "alpha": 0}, {"t": r6(3 * B), "alpha": 1, "ease": "outQuad"}, *pulse("alpha", 1, 0.8, B, 5, offset=3 * B)[1:], {"t": r6(2 * BAR), "alpha": 1}],
    "rabbit": [{"t": 0, "rot": -14, "x": 0, "y": 0}, {"t": r6(2 * B), "rot": -14, "x": 0, "y": 0}, {"t": r6(3 * B), "rot": 0, "x": 0, "y": -60, "ease": "outQuad"}, {"t": r6(4 * B), "rot": 0, "x": 0, "y": 0, "ease": "inQuad"}, {"t": r6(6 * B), "rot": 12}, {"t": r6(7 * B), "rot": 0, "ease": "inOutSine"}, {"t": r6(2 * BAR), "rot": 0}],
    "rab_eyes_happy": blink(r6(5 * B)),
    "rab_mouth": [{"t": 0, "sx": 0.8, "sy": 1.6}, {"t": r6(3 * B), "sx": 1.2, "sy": 1.3}],
    "band_notes": [{"t": 0, "visible": False}, {"t": r6(3 * B), "visible": True, "sx": 0.2, "sy": 0.2, "y": 100}, {"t": r6(4 * B), "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}, {"t": r6(2 * BAR), "y": -60}],
    "sparkles": [{"t": 0, "visible": False}, {"t": r6(3 * B), "visible": True, "alpha": 0, "sx": 0.5, "sy": 0.5}, {"t": r6(4 * B), "alpha": 1, "sx": 1, "sy": 1, "ease": "outBack"}, *pulse("alpha", 1, 0.5, B, 4, offset=4 * B)[1:], {"t": r6(2 * BAR), "alpha": 1}],
    "confetti": [{"t": 0, "visible": False}, {"t": r6(3 * B), "visible": True, "y": -100, "alpha": 1}, {"t": r6(2 * BAR), "y": 130, "alpha": 1}],
  }},
  "4": {"duration": BAR, "bones": {
    "rope": hide, "rab_eyes_strain": hide, "sweat": hide, "bulge_notes": hide,
    **band(4, loud=True),
    "curtain": [{"t": 0, "sy": 0.09}],
    "crowd": pulse("y", -26, 0, B, 4),
    "spots": pulse("alpha", 1, 0.8, B, 4),
    "sparkles": pulse("alpha", 1, 0.5, B, 4),
    # the stagehand takes a bow on the first beat of every bar, then cheers
    "rabbit": [{"t": 0, "rot": 0}, {"t": r6(B), "rot": 14, "ease": "outQuad"}, {"t": r6(2 * B), "rot": 0, "ease": "inOutSine"}, {"t": r6(BAR), "rot": 0}],
    "rab_head": pulse("y", 4, 0, B, 4),
    "rab_mouth": [{"t": 0, "sx": 1.2, "sy": 1.3}],
    "rab_eyes_happy": blink(r6(2.6 * B)),
    "band_notes": drift_loop(r6(BAR), -120, True),
    "confetti": drift_loop(r6(BAR), 260, True),
  }}},
 "battle": {
  "duration": round(replay + 1.0, 2),
  "signals": [{"t": 0.0, "raise": "BattleStart"}, {"t": replay, "call": "Replay"}],
  "notes": notes,
  "lane": [540, 1310],
  "rise": 900,
  "bpm": BPM,
 }}
dump(level_file("Level_40_b", "level.json"), level)
print("%d notes landing %.4f..%.4f s, Replay at %.2f" % (len(notes), landings(notes)[0], last, replay))
