from util import *
hide = [{"t": 0, "visible": False}]
S, PAW = (800, 640), (400, 820)
DX, DY = PAW[0] - S[0], PAW[1] - S[1]
PATH = [PAW, (480, 850), (580, 845), (690, 805), (760, 720), S]
buzz = lambda d: merge(wave("x", [0, 30, 0, -30, 0], d), wave("y", [0, -20, 10, -20, 0], d))
level = {
 "kind": "line",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "tree", "parent": None, "pivot": [990, 1170]},
  {"name": "balloon", "parent": None, "pivot": [790, 420]},
  {"name": "hive", "parent": None, "pivot": [585, 500]},
  {"name": "bees", "parent": None, "pivot": [585, 600]},
  {"name": "bramble", "parent": None, "pivot": [620, 1150]},
  {"name": "bear_body", "parent": None, "pivot": [280, 1200]},
  {"name": "bear_arm", "parent": "bear_body", "pivot": [350, 1000]},
  {"name": "bear_head", "parent": "bear_body", "pivot": [275, 960]},
  {"name": "bear_eyes", "parent": "bear_head", "pivot": [282, 850]},
  {"name": "bear_eyes_happy", "parent": "bear_head", "pivot": [282, 848]},
  {"name": "bear_mouth", "parent": "bear_head", "pivot": [285, 930]},
  {"name": "tear", "parent": "bear_head", "pivot": [232, 890]},
  {"name": "hearts", "parent": None, "pivot": [280, 700]}],
 "cards": [],
 "colliders": [
  {"name": "paw", "tag": "Hint", "rect": [PAW[0] - 60, PAW[1] - 60, 120, 120]},
  {"name": "string_end", "tag": "Hint", "rect": [S[0] - 50, S[1] - 50, 100, 110]},
  {"name": "hive", "tag": "Wall", "rect": [505, 510, 160, 255]},
  {"name": "bramble", "tag": "Wall", "rect": [450, 915, 340, 240]},
  {"name": "branch", "tag": "Wall", "rect": [500, 462, 440, 40]}],
 "hints": [list(PAW), list(S)],
 "solution": resample(PATH, 30),
 # The short straight way runs right through the beehive.
 "wrong": resample([PAW, S], 16),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "bear_eyes_happy": hide, "hearts": hide,
    "bees": buzz(3.0),
    "hive": osc("rot", -2, 2, 3.0, 2),
    "balloon": merge(osc("rot", -4, 4, 3.0, 2), osc("y", 0, -10, 3.0, 2)),
    "bear_arm": osc("rot", 0, -8, 3.0, 4),
    "bear_head": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": 6, "ease": "inOutSine"}, {"t": 2.0, "rot": 3, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "bear_eyes": merge(wave("x", [0, 8, 8, 0], 3.0), wave("y", [0, -6, -6, 0], 3.0), blink(2.4)),
    "bear_mouth": [{"t": 0, "sy": -0.8}],
    "tear": [{"t": 0, "y": 0, "alpha": 0}, {"t": 0.5, "alpha": 1}, {"t": 2.2, "y": 40, "alpha": 1, "ease": "inQuad"}, {"t": 2.6, "y": 50, "alpha": 0}, {"t": 3.0, "y": 0, "alpha": 0, "ease": "stepped"}],
  }},
  "2": {"duration": 1.0, "bones": {
    "bear_eyes": hide, "tear": hide, "hearts": hide,
    "bees": buzz(1.0),
    "balloon": osc("rot", -8, 8, 1.0, 4),
    "bear_arm": osc("rot", 0, -14, 1.0, 4),
    "bear_mouth": [{"t": 0, "sx": 1.2, "sy": 1.2}],
    "bear_head": [{"t": 0, "y": 0}, {"t": 0.5, "y": -12, "ease": "outQuad"}, {"t": 1.0, "y": 0, "ease": "inQuad"}],
  }},
  "3": {"duration": 2.5, "bones": {
    "bear_eyes": hide, "tear": hide,
    "bees": buzz(2.5),
    "balloon": [{"t": 0, "x": 0, "y": 0, "rot": 0}, {"t": 0.3, "y": 20, "rot": 6, "ease": "inQuad"}, {"t": 0.9, "x": DX * 0.55, "y": -70, "rot": -10, "ease": "outSine"},
                {"t": 1.5, "x": DX, "y": DY, "rot": 4, "ease": "inOutSine"}, {"t": 1.9, "rot": -3, "ease": "inOutSine"}, {"t": 2.5, "x": DX, "y": DY, "rot": 0, "ease": "inOutSine"}],
    "bear_arm": [{"t": 0, "rot": 0}, {"t": 1.5, "rot": 0}, {"t": 1.8, "rot": -6, "ease": "outQuad"}, {"t": 2.5, "rot": 0, "ease": "inOutSine"}],
    "bear_mouth": [{"t": 0, "sx": 1.2, "sy": 1.2}, {"t": 1.5, "sx": 1.5, "sy": 1.5}],
    "bear_body": [{"t": 0, "y": 0}, {"t": 1.5, "y": 0}, {"t": 1.75, "y": -45, "ease": "outQuad"}, {"t": 2.0, "y": 0, "ease": "inQuad"}, {"t": 2.5, "y": 0}],
    "hearts": [{"t": 0, "visible": False}, {"t": 1.6, "visible": True, "sx": 0, "sy": 0, "y": 40}, {"t": 2.1, "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}],
  }},
  "4": {"duration": 2.0, "bones": {
    "bear_eyes": hide, "tear": hide,
    "bees": buzz(2.0),
    "balloon": merge([{"t": 0, "x": DX}], osc("y", DY, DY - 14, 2.0, 4, "inOutQuad"), wave("rot", [0, -4, 0, 4, 0], 2.0)),
    "bear_body": osc("y", 0, -14, 2.0, 4, "inOutQuad"),
    "bear_head": wave("rot", [0, -5, 0, 5, 0], 2.0),
    "bear_mouth": [{"t": 0, "sx": 1.5, "sy": 1.5}],
    "hearts": merge(wave("y", [0, -30, 0], 2.0), osc("sx", 1, 1.15, 2.0, 4), osc("sy", 1, 1.15, 2.0, 4)),
  }}}}
dump(level_file("Level_25", "level.json"), level)
