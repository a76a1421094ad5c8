from util import *
hide = [{"t": 0, "visible": False}]
A, B = (330, 340), (600, 500)
PILE = (520, 1175)


def rake(d, n, reach=26):
    """n strokes of the rake along its own handle, ending where it starts."""
    return merge(osc("x", 0, -reach, d, 2 * n), osc("y", 0, reach, d, 2 * n))


def falling(d, dy, dx, spin, phase=False):
    return merge(drift_loop(d, dy, phase), wave("x", [0, dx, 0, -dx, 0], d), wave("rot", [0, spin, 0, -spin, 0], d))


level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "pile", "parent": None, "pivot": [PILE[0], PILE[1] + 80]},
  {"name": "cub", "parent": None, "pivot": [960, 1240]},
  {"name": "cub_peek", "parent": None, "pivot": [PILE[0] + 20, PILE[1] - 30]},
  {"name": "badger_body", "parent": None, "pivot": [850, 1200]},
  {"name": "rake", "parent": "badger_body", "pivot": [930, 880]},
  {"name": "badger_arms", "parent": "rake", "pivot": [850, 980]},
  {"name": "badger_head", "parent": "badger_body", "pivot": [850, 910]},
  {"name": "badger_eyes_tired", "parent": "badger_head", "pivot": [850, 820]},
  {"name": "badger_eyes_happy", "parent": "badger_head", "pivot": [850, 830]},
  {"name": "sweat", "parent": "badger_head", "pivot": [950, 790]},
  {"name": "fall_a", "parent": None, "pivot": [A[0] + 20, A[1] + 120]},
  {"name": "fall_b", "parent": None, "pivot": [B[0] - 20, B[1] + 100]},
  {"name": "fall_c", "parent": None, "pivot": [A[0] + 120, A[1] + 60]},
  {"name": "burst", "parent": None, "pivot": [PILE[0], PILE[1] - 60]}],
 "cards": [{"name": "card_wind", "required": False}, {"name": "card_leaves_a", "required": True}, {"name": "card_leaves_b", "required": True}],
 "hints": [list(A), list(B)],
 "solution": resample([(190, 240), (470, 240), (470, 320), (190, 320), (190, 400), (470, 400), (480, 430), (720, 430), (720, 500), (480, 500), (480, 570), (720, 570)], 40),
 # the obvious stroke: stop the wind. The leaves still fall, so the tree must be bare.
 "wrong": resample([(780, 220), (960, 220), (960, 280), (780, 280)], 14),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "cub": hide, "cub_peek": hide, "burst": hide, "badger_eyes_happy": hide,
    "fall_a": falling(3.0, 640, 40, 60),
    "fall_b": falling(3.0, 560, -50, -80, True),
    "fall_c": falling(3.0, 700, 60, 90, True),
    "rake": rake(3.0, 3),
    "badger_head": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": -8, "ease": "inOutSine"}, {"t": 2.0, "rot": -8}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "badger_body": wave("sy", [1, 0.98, 1, 0.98, 1], 3.0),
    "sweat": merge(osc("y", 0, 14, 3.0, 2), osc("alpha", 1, 0.3, 3.0, 2)),
    "pile": wave("sy", [1, 1.02, 1], 3.0),
  }},
  "2": {"duration": 1.0, "bones": {
    "cub": hide, "cub_peek": hide, "burst": hide, "badger_eyes_tired": hide, "sweat": hide,
    "fall_a": hide, "fall_b": hide, "fall_c": hide,
    # no more leaves: the badger looks up, puzzled and pleased
    "badger_head": osc("rot", 8, 12, 1.0, 2),
    "badger_eyes_happy": [{"t": 0, "sx": 1.1, "sy": 1.1}],
  }},
  "3": {"duration": 3.0, "bones": {
    "badger_eyes_tired": hide, "sweat": hide, "fall_a": hide, "fall_b": hide, "fall_c": hide,
    "rake": merge(rake(1.0, 2, 34), [{"t": 1.0, "x": 0}, {"t": 3.0, "x": 0}]),
    "badger_head": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": 0}, {"t": 1.4, "rot": 10, "ease": "outQuad"}, {"t": 2.0, "rot": -6, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    # the grandchild comes running and leaps into the pile
    "cub": [{"t": 0, "visible": False, "x": 200, "y": 0}, {"t": 1.0, "visible": True, "x": 200, "y": 0}, {"t": 1.5, "x": -200, "y": 0, "ease": "linear"},
            {"t": 1.8, "x": -330, "y": -220, "rot": -20, "ease": "outQuad"}, {"t": 2.05, "x": -420, "y": -80, "rot": -40, "ease": "inQuad"}, {"t": 2.1, "visible": False}],
    "pile": [{"t": 0, "sx": 1, "sy": 1}, {"t": 2.05, "sx": 1, "sy": 1}, {"t": 2.2, "sx": 1.1, "sy": 0.85, "ease": "outQuad"}, {"t": 2.6, "sx": 1, "sy": 1, "ease": "outBack"}],
    "burst": [{"t": 0, "visible": False}, {"t": 2.05, "visible": True, "sx": 0.3, "sy": 0.3, "y": 60, "alpha": 1}, {"t": 2.5, "sx": 1, "sy": 1, "y": 0, "ease": "outQuad"}, {"t": 3.0, "sx": 1.05, "sy": 1.05, "y": 30, "alpha": 0.8}],
    "cub_peek": [{"t": 0, "visible": False}, {"t": 2.4, "visible": True, "y": 70}, {"t": 2.8, "y": 0, "ease": "outBack"}],
    "badger_eyes_happy": [{"t": 0, "visible": False}, {"t": 1.4, "visible": True}],
  }},
  "4": {"duration": 2.0, "bones": {
    "badger_eyes_tired": hide, "sweat": hide, "fall_a": hide, "fall_b": hide, "fall_c": hide, "cub": hide,
    "cub_peek": merge(osc("y", 0, -14, 2.0, 4, "outQuad"), wave("rot", [0, -6, 0, 6, 0], 2.0)),
    "burst": merge([{"t": 0, "sx": 1.05, "sy": 1.05, "alpha": 0.8}], osc("y", 30, 10, 2.0, 2)),
    "badger_body": osc("sy", 1, 0.97, 2.0, 4),
    "badger_head": wave("rot", [0, 5, 0, -5, 0], 2.0),
    "badger_eyes_happy": blink(1.3),
    "pile": osc("sy", 1, 1.03, 2.0, 4),
  }}}}
dump(level_file("Level_32", "level.json"), level)
