from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "mushroom", "parent": None, "pivot": [200, 1130]},
  {"name": "frog_away", "parent": None, "pivot": [200, 1000]},
  {"name": "trail", "parent": None, "pivot": [130, 1178]},
  {"name": "snail_body", "parent": None, "pivot": [530, 1175]},
  {"name": "shell", "parent": "snail_body", "pivot": [480, 1120]},
  {"name": "stalk_l", "parent": "snail_body", "pivot": [760, 1020]},
  {"name": "stalk_r", "parent": "snail_body", "pivot": [790, 1015]},
  {"name": "snail_mouth", "parent": "snail_body", "pivot": [792, 1080]},
  {"name": "butterflies", "parent": None, "pivot": [510, 470]},
  {"name": "sweat", "parent": None, "pivot": [880, 905]},
  {"name": "zzz", "parent": None, "pivot": [620, 620]},
  {"name": "hearts", "parent": None, "pivot": [600, 760]}],
 "cards": [{"name": "card_leaf", "required": False}, {"name": "card_frog", "required": True}],
 "hints": [[490, 740]],
 "solution": resample([(390, 680), (590, 680), (600, 750), (380, 750), (390, 820), (600, 820)], 26),
 "wrong": resample([(140, 1320), (360, 1290), (300, 1330), (150, 1335)], 14),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "butterflies": merge(wave("x", [0, 40, 0, -40, 0], 3.0), wave("y", [0, -30, 0, 20, 0], 3.0), osc("sx", 1, 0.85, 3.0, 8)),
    "frog_away": hide, "hearts": hide,
    "stalk_l": [{"t": 0, "rot": -35}, {"t": 1.5, "rot": -42, "ease": "inOutSine"}, {"t": 3.0, "rot": -35, "ease": "inOutSine"}],
    "stalk_r": [{"t": 0, "rot": 40}, {"t": 1.5, "rot": 48, "ease": "inOutSine"}, {"t": 3.0, "rot": 40, "ease": "inOutSine"}],
    "snail_mouth": [{"t": 0, "sy": -0.8}],
    "snail_body": wave("sy", [1, 0.97, 1], 3.0),
    "sweat": merge(osc("y", 0, 14, 3.0, 2), osc("alpha", 1, 0.4, 3.0, 2)),
    "zzz": merge(wave("y", [0, -30], 3.0), [{"t": 0, "alpha": 0}, {"t": 0.9, "alpha": 1}, {"t": 3.0, "alpha": 0}]),
  }},
  "2": {"duration": 1.0, "bones": {
    "butterflies": merge(wave("x", [0, 40, 0, -40, 0], 1.0), wave("y", [0, -30, 0, 20, 0], 1.0), osc("sx", 1, 0.85, 1.0, 8)),
    "sweat": hide, "zzz": hide, "hearts": hide,
    "frog_away": [{"t": 0, "visible": True, "sx": 0.9, "sy": 1.1}, {"t": 0.5, "sx": 1.1, "sy": 0.9, "ease": "inOutSine"}, {"t": 1.0, "sx": 0.9, "sy": 1.1, "ease": "inOutSine"}],
    "stalk_l": [{"t": 0, "rot": -10}, {"t": 0.5, "rot": 0, "ease": "outBack"}, {"t": 1.0, "rot": -10, "ease": "inOutSine"}],
    "stalk_r": [{"t": 0, "rot": 10}, {"t": 0.5, "rot": 0, "ease": "outBack"}, {"t": 1.0, "rot": 10, "ease": "inOutSine"}],
    "snail_body": [{"t": 0, "y": 0}, {"t": 0.5, "y": -18, "ease": "outQuad"}, {"t": 1.0, "y": 0, "ease": "inQuad"}],
  }},
  "3": {"duration": 2.5, "bones": {
    "butterflies": merge(wave("x", [0, 40, 0, -40, 0], 2.5), wave("y", [0, -30, 0, 20, 0], 2.5), osc("sx", 1, 0.85, 2.5, 8)),
    "sweat": hide, "zzz": hide,
    "snail_body": [{"t": 0, "x": 0, "sx": 1}, {"t": 0.6, "sx": 1.08, "ease": "inOutSine"}, {"t": 1.2, "x": 60, "sx": 1, "ease": "inOutSine"}, {"t": 1.8, "sx": 1.08, "ease": "inOutSine"}, {"t": 2.5, "x": 120, "sx": 1, "ease": "inOutSine"}],
    "stalk_l": osc("rot", 0, -12, 2.5, 4), "stalk_r": osc("rot", 0, 12, 2.5, 4),
    "trail": [{"t": 0, "sx": 1}, {"t": 2.5, "sx": 1.9, "ease": "inOutSine"}],
    "frog_away": osc("y", 0, -25, 2.5, 4),
    "hearts": [{"t": 0, "visible": False}, {"t": 1.0, "visible": True, "sx": 0, "sy": 0, "y": 40}, {"t": 1.6, "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}, {"t": 2.5, "x": 120}],
  }},
  "4": {"duration": 2.0, "bones": {
    "butterflies": merge(wave("x", [0, 40, 0, -40, 0], 2.0), wave("y", [0, -30, 0, 20, 0], 2.0), osc("sx", 1, 0.85, 2.0, 8)),
    "sweat": hide, "zzz": hide,
    "snail_body": merge([{"t": 0, "x": 120}], wave("sy", [1, 1.04, 1], 2.0)),
    "trail": [{"t": 0, "sx": 1.9}],
    "stalk_l": osc("rot", 0, -12, 2.0, 4), "stalk_r": osc("rot", 0, 12, 2.0, 4),
    "frog_away": osc("y", 0, -25, 2.0, 4),
    "hearts": merge([{"t": 0, "x": 120}], wave("y", [0, -30, 0], 2.0), osc("sx", 1, 1.15, 2.0, 4), osc("sy", 1, 1.15, 2.0, 4)),
  }}}}
dump(level_file("Level_21", "level.json"), level)
