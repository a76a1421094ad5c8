from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
level = {
 "kind": "erase",
 "parts": [
  {"name": "sky_night", "parent": None, "pivot": [540, 720]},
  {"name": "sky_day", "parent": None, "pivot": [540, 720]},
  {"name": "twinkle", "parent": None, "pivot": [540, 300]},
  {"name": "land", "parent": None, "pivot": [540, 1200]},
  {"name": "tree", "parent": None, "pivot": [100, 700]},
  {"name": "dusk", "parent": None, "pivot": [540, 720]},
  {"name": "owl_body", "parent": None, "pivot": [400, 680]},
  {"name": "owl_wing_l", "parent": "owl_body", "pivot": [295, 530]},
  {"name": "owl_wing_r", "parent": "owl_body", "pivot": [505, 530]},
  {"name": "owl_head", "parent": "owl_body", "pivot": [400, 450]},
  {"name": "owl_eyes_sleepy", "parent": "owl_head", "pivot": [400, 375]},
  {"name": "owl_eyes_awake", "parent": "owl_head", "pivot": [400, 365]},
  {"name": "yawn", "parent": "owl_head", "pivot": [400, 455]},
  {"name": "hoot", "parent": None, "pivot": [560, 330]}],
 "cards": [{"name": "card_sun", "required": True}, {"name": "card_rooster", "required": False}],
 "hints": [[790, 270]],
 "solution": resample([(650, 140), (930, 140), (940, 230), (640, 230), (640, 320), (940, 320), (920, 410), (660, 410)], 32),
 "wrong": resample([(760, 880), (900, 900), (900, 1000), (760, 1000), (780, 1120), (920, 1120)], 20),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "owl_eyes_awake": hide, "hoot": hide, "twinkle": hide, "dusk": hide,
    "owl_body": wave("sy", [1, 1.02, 1], 3.0),
    "owl_head": [{"t": 0, "rot": 0}, {"t": 0.8, "rot": -3, "ease": "inOutSine"}, {"t": 1.6, "rot": 8, "ease": "inOutSine"}, {"t": 2.2, "rot": 6}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "yawn": [{"t": 0, "sx": 0.3, "sy": 0.2}, {"t": 0.8, "sx": 0.3, "sy": 0.2}, {"t": 1.3, "sx": 1, "sy": 1.2, "ease": "outQuad"}, {"t": 2.0, "sx": 1, "sy": 1.1}, {"t": 2.4, "sx": 0.3, "sy": 0.2, "ease": "inQuad"}, {"t": 3.0, "sx": 0.3, "sy": 0.2}],
    "owl_wing_l": [{"t": 0, "rot": 0}], "owl_wing_r": [{"t": 0, "rot": 0}],
  }},
  "2": {"duration": 1.0, "bones": {
    "owl_eyes_sleepy": hide, "yawn": hide, "hoot": hide,
    "sky_day": [{"t": 0, "alpha": 1}, {"t": 1.0, "alpha": 0, "ease": "inOutSine"}],
    "twinkle": [{"t": 0, "alpha": 0}, {"t": 1.0, "alpha": 1}],
    "dusk": [{"t": 0, "alpha": 0}, {"t": 1.0, "alpha": 1, "ease": "inOutSine"}],
    "owl_eyes_awake": [{"t": 0, "sx": 0.5, "sy": 0.3}, {"t": 0.4, "sx": 1.1, "sy": 1.1, "ease": "outBack"}, {"t": 1.0, "sx": 1, "sy": 1}],
    "owl_head": [{"t": 0, "y": 0}, {"t": 0.5, "y": -12, "ease": "outQuad"}, {"t": 1.0, "y": 0, "ease": "inQuad"}],
  }},
  "3": {"duration": 2.5, "bones": {
    "sky_day": [{"t": 0, "alpha": 0}], "owl_eyes_sleepy": hide, "yawn": hide,
    "twinkle": merge(osc("sx", 1, 0.5, 2.5, 6), osc("sy", 1, 0.5, 2.5, 6)),
    "owl_body": [{"t": 0, "y": 0}, {"t": 0.5, "y": -40, "ease": "outQuad"}, {"t": 1.0, "y": 0, "ease": "inQuad"}, {"t": 1.4, "y": -20, "ease": "outQuad"}, {"t": 1.8, "y": 0, "ease": "inQuad"}, {"t": 2.5, "y": 0}],
    "owl_wing_l": osc("rot", 0, 40, 2.5, 10), "owl_wing_r": osc("rot", 0, -40, 2.5, 10),
    "owl_head": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": -10, "ease": "inOutSine"}, {"t": 2.5, "rot": 0, "ease": "inOutSine"}],
    "hoot": [{"t": 0, "visible": False}, {"t": 0.9, "visible": True, "sx": 0.3, "sy": 0.3, "alpha": 1}, {"t": 1.4, "sx": 1, "sy": 1, "ease": "outBack"}, {"t": 2.5, "alpha": 0.2}],
  }},
  "4": {"duration": 2.0, "bones": {
    "sky_day": [{"t": 0, "alpha": 0}], "owl_eyes_sleepy": hide, "yawn": hide,
    "twinkle": merge(osc("sx", 1, 0.5, 2.0, 4), osc("sy", 1, 0.5, 2.0, 4)),
    "owl_head": osc("rot", -6, 6, 2.0, 2),
    "owl_wing_l": osc("rot", 0, 25, 2.0, 4), "owl_wing_r": osc("rot", 0, -25, 2.0, 4),
    "owl_eyes_awake": blink(1.2),
    "hoot": merge(osc("alpha", 1, 0.2, 2.0, 2), osc("sx", 1, 1.1, 2.0, 2), osc("sy", 1, 1.1, 2.0, 2)),
  }}}}
dump(level_file("Level_13", "level.json"), level)
