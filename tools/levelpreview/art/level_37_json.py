from util import *
hide = [{"t": 0, "visible": False}]
P = (175, 330)
C = (965, 1060)
ROUTE = [P, (420, 440), (700, 560), (900, 640), (1000, 800), (990, 950), C]
# where the pigeon's body flies along the route, as offsets from its setup pose; it lands on box c
FLY = [(0, 0), (245, 110), (525, 230), (725, 310), (815, 470), (755, 600)]
PERCH = FLY[-1]
flap = lambda d, n, a=-35: osc("rot", 0, a, d, n)
level = {
 "kind": "line",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "smoke", "parent": None, "pivot": [115, 600]},
  {"name": "chimney", "parent": None, "pivot": [110, 700]},
  {"name": "vane", "parent": None, "pivot": [200, 590]},
  {"name": "kitten", "parent": None, "pivot": [900, 870]},
  {"name": "kit_eyes_sad", "parent": "kitten", "pivot": [900, 815]},
  {"name": "kit_eyes_happy", "parent": "kitten", "pivot": [900, 820]},
  {"name": "sill", "parent": None, "pivot": [900, 866]},
  {"name": "tree", "parent": None, "pivot": [700, 1160]},
  {"name": "box_a", "parent": None, "pivot": [240, 1160]},
  {"name": "box_b", "parent": None, "pivot": [560, 1160]},
  {"name": "box_c", "parent": None, "pivot": [965, 1160]},
  {"name": "flag_c", "parent": "box_c", "pivot": [1015, 1080]},
  {"name": "pigeon", "parent": None, "pivot": list(P)},
  {"name": "pg_eyes", "parent": "pigeon", "pivot": [P[0] + 82, P[1] - 44]},
  {"name": "letter", "parent": "pigeon", "pivot": [P[0] + 150, P[1] - 10]},
  {"name": "pg_wing", "parent": "pigeon", "pivot": [P[0] - 10, P[1] - 10]},
  {"name": "hearts", "parent": None, "pivot": [930, 690]}],
 "cards": [],
 "colliders": [
  {"name": "pigeon", "tag": "Hint", "rect": [P[0] - 80, P[1] - 70, 170, 140]},
  {"name": "box_c", "tag": "Hint", "rect": [C[0] - 60, C[1] - 60, 120, 120]},
  {"name": "box_a", "tag": "Wall", "rect": [185, 1010, 110, 190]},
  {"name": "box_b", "tag": "Wall", "rect": [505, 1010, 110, 190]},
  {"name": "tree", "tag": "Wall", "rect": [615, 705, 170, 440]}],
 "hints": [list(P), list(C)],
 "solution": resample(ROUTE, 32),
 # The house with the gold star on its roof looks like the one, but its box has a heart
 "wrong": resample([P, (200, 620), (240, 1060)], 16),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "kit_eyes_happy": hide, "hearts": hide,
    "pigeon": merge(osc("y", 0, -14, 3.0, 4), osc("rot", 0, -3, 3.0, 2)),
    "pg_wing": flap(3.0, 8),
    "letter": osc("rot", 0, 4, 3.0, 4),
    "pg_eyes": blink(2.2),
    "vane": osc("rot", -6, 6, 3.0, 2),
    "smoke": [{"t": 0, "y": 0, "alpha": 1, "sx": 1, "sy": 1}, {"t": 2.4, "y": -50, "alpha": 0, "sx": 1.3, "sy": 1.3}, {"t": 2.41, "y": 20, "alpha": 0, "sx": 0.7, "sy": 0.7, "ease": "stepped"}, {"t": 3.0, "y": 0, "alpha": 1, "sx": 1, "sy": 1}],
    "tree": osc("rot", -1.5, 1.5, 3.0, 2),
    "kitten": [{"t": 0, "rot": 0, "y": 0}, {"t": 1.0, "rot": -6, "ease": "inOutSine"}, {"t": 2.0, "rot": 4, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "flag_c": [{"t": 0, "rot": 90}],
  }},
  "2": {"duration": 1.0, "bones": {
    "kit_eyes_sad": hide, "hearts": hide,
    "pigeon": osc("y", 0, -24, 1.0, 4),
    "pg_wing": flap(1.0, 8, -45),
    "kit_eyes_happy": [{"t": 0, "sx": 1.2, "sy": 1.2}],
    "kitten": osc("y", 0, -12, 1.0, 2),
    "flag_c": [{"t": 0, "rot": 90}],
    "tree": osc("rot", -1.5, 1.5, 1.0, 2),
    "vane": osc("rot", -6, 6, 1.0, 2),
  }},
  "3": {"duration": 3.2, "bones": {
    "kit_eyes_sad": [{"t": 0, "visible": True}, {"t": 2.3, "visible": False}],
    "kit_eyes_happy": [{"t": 0, "visible": False}, {"t": 2.3, "visible": True, "sx": 0.6, "sy": 0.6}, {"t": 2.6, "sx": 1.2, "sy": 1.2, "ease": "outBack"}, {"t": 3.2, "sx": 1, "sy": 1, "ease": "inOutSine"}],
    "pigeon": [{"t": round(0.3 * i, 3), "x": x, "y": y, "rot": [0, 8, 10, 12, 0, 0][i], **({"ease": "inOutSine"} if i else {})} for i, (x, y) in enumerate(FLY)] + [{"t": 3.2, "x": PERCH[0], "y": PERCH[1], "rot": 0}],
    "pg_wing": flap(1.8, 12, -45) + [{"t": 3.2, "rot": 0}],
    "letter": [{"t": 0, "y": 0, "alpha": 1}, {"t": 1.7, "y": 0, "alpha": 1}, {"t": 2.2, "y": 70, "x": -10, "alpha": 0, "ease": "inQuad"}],
    "flag_c": [{"t": 0, "rot": 90}, {"t": 2.2, "rot": 90}, {"t": 2.6, "rot": 0, "ease": "outBack"}],
    "box_c": [{"t": 0, "sy": 1}, {"t": 2.2, "sy": 1}, {"t": 2.3, "sy": 0.94, "ease": "outQuad"}, {"t": 2.5, "sy": 1, "ease": "outBack"}],
    "hearts": [{"t": 0, "visible": False}, {"t": 2.4, "visible": True, "sx": 0.3, "sy": 0.3, "y": 40}, {"t": 3.0, "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}, {"t": 3.2, "y": 0}],
    "kitten": [{"t": 0, "y": 0}, {"t": 2.3, "y": 0}, {"t": 2.6, "y": -20, "ease": "outQuad"}, {"t": 3.2, "y": 0, "ease": "inOutSine"}],
    "tree": osc("rot", -1.5, 1.5, 3.2, 2),
    "vane": osc("rot", -6, 6, 3.2, 2),
  }},
  "4": {"duration": 2.0, "bones": {
    "kit_eyes_sad": hide, "letter": hide,
    "pigeon": merge([{"t": 0, "x": PERCH[0]}], osc("y", PERCH[1], PERCH[1] - 8, 2.0, 4), osc("rot", 0, 4, 2.0, 2)),
    "pg_wing": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": 0}, {"t": 1.15, "rot": -30, "ease": "outQuad"}, {"t": 1.3, "rot": 0, "ease": "inQuad"}, {"t": 1.45, "rot": -30, "ease": "outQuad"}, {"t": 1.6, "rot": 0, "ease": "inQuad"}, {"t": 2.0, "rot": 0}],
    "pg_eyes": blink(0.6),
    "kitten": merge(osc("y", 0, -10, 2.0, 2), osc("rot", 0, 5, 2.0, 2)),
    "kit_eyes_happy": blink(1.4),
    "hearts": merge(osc("y", 0, -18, 2.0, 2), osc("sx", 1, 1.08, 2.0, 4), osc("sy", 1, 1.08, 2.0, 4)),
    "vane": osc("rot", -6, 6, 2.0, 2),
    "tree": osc("rot", -1.5, 1.5, 2.0, 2),
  }}}}
dump(level_file("Level_37", "level.json"), level)
