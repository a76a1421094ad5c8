from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
C = (300, 640)
sing = lambda d, n: merge(osc("y", 0, -20, d, n), osc("alpha", 1, 0.3, d, n))
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "friends", "parent": None, "pivot": [800, 400]},
  {"name": "friend_notes", "parent": None, "pivot": [850, 280]},
  {"name": "cage_top", "parent": None, "pivot": [C[0], C[1] - 230]},
  {"name": "perch", "parent": None, "pivot": [C[0], C[1] + 120]},
  {"name": "bird", "parent": None, "pivot": [C[0], C[1] + 120]},
  {"name": "bird_sad", "parent": "bird", "pivot": [C[0] + 50, C[1]]},
  {"name": "bird_notes", "parent": None, "pivot": [C[0] + 120, C[1] - 60]},
  {"name": "cage_floor", "parent": None, "pivot": [C[0], C[1] + 240]},
  {"name": "armchair", "parent": None, "pivot": [820, 1150]}],
 "cards": [{"name": "card_curtain", "required": False}, {"name": "card_cage", "required": True}],
 "hints": [[C[0], C[1]]],
 "solution": resample([(C[0] - 150, C[1] - 120), (C[0] + 150, C[1] - 120), (C[0] + 150, C[1] - 30), (C[0] - 150, C[1] - 30), (C[0] - 150, C[1] + 60), (C[0] + 150, C[1] + 60), (C[0] + 150, C[1] + 160), (C[0] - 150, C[1] + 160), (C[0] - 150, C[1] + 230), (C[0] + 150, C[1] + 230)], 40),
 "wrong": resample([(540, 220), (640, 220), (620, 400), (560, 400), (580, 600), (640, 760)], 20),
 "animations": {
  "1": {"duration": 2.0, "bones": {
    "bird_notes": hide,
    "friends": osc("y", 0, -10, 2.0, 4),
    "friend_notes": sing(2.0, 2),
    "bird": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": -6, "ease": "inOutSine"}, {"t": 2.0, "rot": 0, "ease": "inOutSine"}],
    "bird_sad": osc("alpha", 1, 0.6, 2.0, 2),
    "cage_top": osc("rot", -1.5, 1.5, 2.0, 2), "perch": osc("rot", -1.5, 1.5, 2.0, 2), "cage_floor": osc("rot", -1.5, 1.5, 2.0, 2),
  }},
  "2": {"duration": 1.0, "bones": {
    "bird_sad": hide, "bird_notes": hide,
    "bird": [{"t": 0, "y": 0, "rot": 0}, {"t": 0.5, "y": -30, "ease": "outQuad"}, {"t": 1.0, "y": 0, "ease": "inQuad"}],
    "friends": osc("y", 0, -20, 1.0, 4),
    "friend_notes": sing(1.0, 2),
  }},
  "3": {"duration": 2.5, "bones": {
    "bird_sad": hide,
    "bird": [{"t": 0, "x": 0, "y": 0, "rot": 0, "sx": 1, "sy": 1}, {"t": 0.6, "x": 150, "y": -300, "rot": -15, "ease": "outQuad"}, {"t": 1.4, "x": 370, "y": -360, "rot": 5, "sx": 0.75, "sy": 0.75, "ease": "inOutSine"}, {"t": 1.6, "x": 390, "y": -345, "rot": 0, "sx": 0.75, "sy": 0.75, "ease": "outQuad"}, {"t": 2.5, "x": 390, "y": -345, "sx": 0.75, "sy": 0.75}],
    "friends": osc("y", 0, -15, 2.5, 6),
    "friend_notes": sing(2.5, 3),
    "bird_notes": [{"t": 0, "visible": False}, {"t": 1.6, "visible": True, "x": 390, "y": -350, "alpha": 0}, {"t": 2.0, "alpha": 1, "y": -370}, {"t": 2.5, "y": -380}],
  }},
  "4": {"duration": 2.0, "bones": {
    "bird_sad": hide,
    "bird": merge([{"t": 0, "x": 390, "sx": 0.75, "sy": 0.75}], osc("y", -345, -360, 2.0, 4)),
    "friends": osc("y", 0, -15, 2.0, 4),
    "friend_notes": sing(2.0, 2),
    "bird_notes": merge([{"t": 0, "x": 390}], osc("y", -380, -400, 2.0, 2), osc("alpha", 1, 0.4, 2.0, 2)),
  }}}}
dump(level_file("Level_19", "level.json"), level)
