from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
E1, E2 = (555, 990), (700, 985)
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "nest_back", "parent": None, "pivot": [625, 1060]},
  {"name": "chick_1", "parent": None, "pivot": [E1[0], E1[1] + 80]},
  {"name": "chick_1_eyes", "parent": "chick_1", "pivot": [E1[0], E1[1] + 5]},
  {"name": "chick_2", "parent": None, "pivot": [E2[0], E2[1] + 80]},
  {"name": "chick_2_eyes", "parent": "chick_2", "pivot": [E2[0], E2[1] + 5]},
  {"name": "shells", "parent": None, "pivot": [625, 1060]},
  {"name": "nest_front", "parent": None, "pivot": [625, 1100]},
  {"name": "hen_body", "parent": None, "pivot": [250, 1060]},
  {"name": "hen_tail", "parent": "hen_body", "pivot": [150, 760]},
  {"name": "hen_wing", "parent": "hen_body", "pivot": [180, 880]},
  {"name": "hen_head", "parent": "hen_body", "pivot": [340, 730]},
  {"name": "hen_eye_sad", "parent": "hen_head", "pivot": [395, 615]},
  {"name": "hen_eye_happy", "parent": "hen_head", "pivot": [395, 615]},
  {"name": "dots", "parent": None, "pivot": [565, 540]},
  {"name": "hearts", "parent": None, "pivot": [620, 760]}],
 "cards": [{"name": "card_egg_1", "required": True}, {"name": "card_egg_2", "required": True}, {"name": "card_pebble", "required": False}],
 "hints": [list(E1), list(E2)],
 "solution": resample([(520, 910), (590, 910), (600, 1000), (510, 1000), (520, 1070), (600, 1070), (650, 1070), (740, 1070), (750, 990), (650, 990), (660, 905), (740, 905)], 36),
 "wrong": resample([(880, 1240), (980, 1240), (980, 1290), (880, 1290)], 14),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "hen_eye_happy": hide, "hearts": hide, "shells": hide,
    "hen_body": wave("sy", [1, 1.015, 1], 3.0),
    "hen_head": [{"t": 0, "rot": 0}, {"t": 0.5, "rot": 6, "ease": "inOutSine"}, {"t": 1.0, "rot": 0, "ease": "inOutSine"}, {"t": 3.0, "rot": 0}],
    "hen_wing": [{"t": 0, "rot": 0}, {"t": 1.5, "rot": 0}, {"t": 1.7, "rot": -15, "ease": "outQuad"}, {"t": 1.9, "rot": 0, "ease": "inQuad"}, {"t": 3.0, "rot": 0}],
    "hen_tail": osc("rot", 0, 5, 3.0, 2),
    "dots": [{"t": 0, "alpha": 0}, {"t": 0.75, "alpha": 1}, {"t": 2.6, "alpha": 1}, {"t": 3.0, "alpha": 0}],
  }},
  "2": {"duration": 1.0, "bones": {
    "hen_eye_sad": hide, "dots": hide, "hearts": hide,
    "chick_1": osc("y", 0, -18, 1.0, 2), "chick_2": [{"t": 0, "y": -18}, {"t": 0.5, "y": 0, "ease": "inOutSine"}, {"t": 1.0, "y": -18, "ease": "inOutSine"}],
    "hen_head": [{"t": 0, "y": 0}, {"t": 0.5, "y": -16, "ease": "outQuad"}, {"t": 1.0, "y": 0, "ease": "inQuad"}],
  }},
  "3": {"duration": 2.5, "bones": {
    "hen_eye_sad": hide, "dots": hide,
    "chick_1": [{"t": 0, "y": 0, "rot": 0}, {"t": 0.4, "y": -60, "rot": -10, "ease": "outQuad"}, {"t": 0.8, "y": 0, "rot": 0, "ease": "inQuad"}, {"t": 1.3, "y": -40, "rot": 8, "ease": "outQuad"}, {"t": 1.7, "y": 0, "rot": 0, "ease": "inQuad"}, {"t": 2.5, "y": 0}],
    "chick_2": [{"t": 0, "y": 0, "rot": 0}, {"t": 0.6, "y": -60, "rot": 10, "ease": "outQuad"}, {"t": 1.0, "y": 0, "rot": 0, "ease": "inQuad"}, {"t": 1.5, "y": -40, "rot": -8, "ease": "outQuad"}, {"t": 1.9, "y": 0, "rot": 0, "ease": "inQuad"}, {"t": 2.5, "y": 0}],
    "hen_head": [{"t": 0, "rot": 0}, {"t": 0.6, "rot": 14, "ease": "outQuad"}, {"t": 2.5, "rot": 10, "ease": "inOutSine"}],
    "hen_wing": [{"t": 0, "rot": 0}, {"t": 0.7, "rot": -50, "ease": "outBack"}, {"t": 1.4, "rot": -35, "ease": "inOutSine"}, {"t": 2.5, "rot": -45, "ease": "inOutSine"}],
    "hearts": [{"t": 0, "visible": False}, {"t": 0.8, "visible": True, "sx": 0, "sy": 0, "y": 40}, {"t": 1.4, "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}, {"t": 2.5, "y": -10}],
  }},
  "4": {"duration": 2.0, "bones": {
    "hen_eye_sad": hide, "dots": hide,
    "chick_1": merge(osc("y", 0, -25, 2.0, 4), osc("rot", 0, -6, 2.0, 2)),
    "chick_2": merge([{"t": 0, "y": -25}, {"t": 0.25, "y": 0, "ease": "inOutSine"}, {"t": 0.75, "y": -25, "ease": "inOutSine"}, {"t": 1.25, "y": 0, "ease": "inOutSine"}, {"t": 1.75, "y": -25, "ease": "inOutSine"}, {"t": 2.0, "y": -25}], osc("rot", 0, 6, 2.0, 2)),
    "chick_1_eyes": blink(0.9), "chick_2_eyes": blink(1.5),
    "hen_head": osc("rot", 10, 4, 2.0, 2),
    "hen_wing": osc("rot", -45, -30, 2.0, 2),
    "hearts": merge(wave("y", [-10, -40, -10], 2.0), osc("sx", 1, 1.15, 2.0, 4), osc("sy", 1, 1.15, 2.0, 4)),
  }}}}
dump(level_file("Level_14", "level.json"), level)
