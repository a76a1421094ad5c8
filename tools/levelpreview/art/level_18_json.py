from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
TIP, FISH = (640, 380), (800, 1230)
PATH = [TIP, (590, 700), (565, 1000), (610, 1160), FISH]
swim = lambda d: merge(wave("x", [0, 60, 0, -60, 0], d), wave("y", [0, -10, 0, 10, 0], d))
level = {
 "kind": "line",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "rock", "parent": None, "pivot": [990, 1190]},
  {"name": "boot", "parent": None, "pivot": [735, 1070]},
  {"name": "bubbles", "parent": None, "pivot": [760, 900]},
  {"name": "fish", "parent": None, "pivot": list(FISH)},
  {"name": "fishing_line", "parent": None, "pivot": list(TIP)},
  {"name": "bank", "parent": None, "pivot": [220, 900]},
  {"name": "bear_body", "parent": None, "pivot": [230, 880]},
  {"name": "bear_head", "parent": "bear_body", "pivot": [240, 700]},
  {"name": "bear_eyes", "parent": "bear_head", "pivot": [252, 600]},
  {"name": "bear_eyes_happy", "parent": "bear_head", "pivot": [252, 600]},
  {"name": "bear_mouth", "parent": "bear_head", "pivot": [258, 672]},
  {"name": "rod", "parent": "bear_body", "pivot": [340, 790]},
  {"name": "bear_paw", "parent": "rod", "pivot": [345, 780]},
  {"name": "splash", "parent": None, "pivot": [760, 1180]},
  {"name": "hearts", "parent": None, "pivot": [260, 470]}],
 "cards": [],
 "colliders": [
  {"name": "rod_tip", "tag": "Hint", "rect": [TIP[0] - 60, TIP[1] - 60, 120, 120]},
  {"name": "fish", "tag": "Hint", "rect": [FISH[0] - 80, FISH[1] - 55, 200, 110]},
  {"name": "boot", "tag": "Wall", "rect": [650, 930, 190, 160]},
  {"name": "rock", "tag": "Wall", "rect": [880, 1020, 200, 170]}],
 "hints": [list(TIP), list(FISH)],
 "solution": resample(PATH, 30),
 # Straight down is where the old boot lies.
 "wrong": resample([TIP, (720, 800), FISH], 18),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "fishing_line": hide, "bear_eyes_happy": hide, "splash": hide, "hearts": hide,
    "fish": swim(3.0),
    "bubbles": merge(wave("y", [0, -40], 3.0), [{"t": 0, "alpha": 0}, {"t": 0.5, "alpha": 1}, {"t": 2.6, "alpha": 1}, {"t": 3.0, "alpha": 0}]),
    "boot": osc("rot", -2, 2, 3.0, 2),
    "bear_head": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": 5, "ease": "inOutSine"}, {"t": 2.0, "rot": -3, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "bear_eyes": merge(wave("x", [0, 8, 8, 0], 3.0), blink(2.4)),
    "rod": osc("rot", 0, -3, 3.0, 2),
    "bear_mouth": [{"t": 0, "sy": -0.7}],
  }},
  "2": {"duration": 1.0, "bones": {
    "bear_eyes": hide, "hearts": hide, "bubbles": hide,
    "fish": osc("rot", -10, 10, 1.0, 6),
    "fishing_line": osc("sx", 1, 1.01, 1.0, 6),
    "splash": merge(osc("sx", 0.8, 1.1, 1.0, 4), osc("sy", 0.8, 1.1, 1.0, 4)),
    "rod": osc("rot", 0, 4, 1.0, 6),
    "bear_mouth": [{"t": 0, "sx": 1.2, "sy": 1.2}],
  }},
  "3": {"duration": 2.5, "bones": {
    "bear_eyes": hide, "bubbles": hide,
    "rod": [{"t": 0, "rot": 0}, {"t": 0.5, "rot": -22, "ease": "inQuad"}, {"t": 1.0, "rot": -10, "ease": "outQuad"}, {"t": 2.5, "rot": -12}],
    "fishing_line": [{"t": 0, "visible": True}, {"t": 0.45, "visible": False}],
    "splash": [{"t": 0, "visible": True, "sx": 1, "sy": 1, "alpha": 1}, {"t": 0.5, "sx": 1.5, "sy": 1.5, "alpha": 0}, {"t": 0.51, "visible": False}],
    "fish": [{"t": 0, "x": 0, "y": 0, "rot": 0}, {"t": 0.5, "x": -80, "y": -560, "rot": -200, "ease": "outQuad"}, {"t": 1.0, "x": -180, "y": -760, "rot": -360, "ease": "inOutSine"}, {"t": 1.4, "x": -180, "y": -740, "rot": -350, "ease": "outBack"}, {"t": 2.5, "x": -180, "y": -740, "rot": -360}],
    "bear_mouth": [{"t": 0, "sx": 1.2, "sy": 1.2}, {"t": 1.0, "sx": 1.5, "sy": 1.5}],
    "bear_body": [{"t": 0, "y": 0}, {"t": 1.0, "y": 0}, {"t": 1.3, "y": -40, "ease": "outQuad"}, {"t": 1.6, "y": 0, "ease": "inQuad"}, {"t": 2.5, "y": 0}],
    "hearts": [{"t": 0, "visible": False}, {"t": 1.3, "visible": True, "sx": 0, "sy": 0}, {"t": 1.8, "sx": 1, "sy": 1, "ease": "outBack"}],
  }},
  "4": {"duration": 2.0, "bones": {
    "bear_eyes": hide, "bubbles": hide, "fishing_line": hide, "splash": hide,
    "rod": osc("rot", -12, -8, 2.0, 4),
    "fish": merge([{"t": 0, "x": -180, "y": -740}], osc("rot", -360, -345, 2.0, 8)),
    "bear_mouth": [{"t": 0, "sx": 1.5, "sy": 1.5}],
    "bear_head": osc("rot", -5, 5, 2.0, 2),
    "bear_body": osc("y", 0, -10, 2.0, 4),
    "hearts": merge(wave("y", [0, -25, 0], 2.0), osc("sx", 1, 1.15, 2.0, 4), osc("sy", 1, 1.15, 2.0, 4)),
  }}}}
dump(level_file("Level_18", "level.json"), level)
