from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
shake = lambda d, n, a: [{"t": round(d * i / n, 3), "x": (a if i % 2 else -a) if 0 < i < n else 0} for i in range(n + 1)]
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "stool", "parent": None, "pivot": [470, 1250]},
  {"name": "ele_body", "parent": None, "pivot": [470, 1000]},
  {"name": "ele_tail", "parent": "ele_body", "pivot": [265, 800]},
  {"name": "ele_head", "parent": "ele_body", "pivot": [540, 720]},
  {"name": "ele_ear_l", "parent": "ele_head", "pivot": [470, 600]},
  {"name": "ele_ear_r", "parent": "ele_head", "pivot": [650, 600]},
  {"name": "ele_trunk", "parent": "ele_head", "pivot": [560, 640]},
  {"name": "ele_eyes_scared", "parent": "ele_head", "pivot": [560, 585]},
  {"name": "ele_eyes_happy", "parent": "ele_head", "pivot": [560, 585]},
  {"name": "ele_mouth_scared", "parent": "ele_head", "pivot": [494, 712]},
  {"name": "ele_mouth_happy", "parent": "ele_head", "pivot": [492, 706]},
  {"name": "sweat", "parent": "ele_head", "pivot": [560, 500]},
  {"name": "shiver", "parent": None, "pivot": [560, 700]},
  {"name": "hearts", "parent": None, "pivot": [620, 420]}],
 "cards": [{"name": "card_cheese", "required": False}, {"name": "card_mouse", "required": True}],
 "hints": [[800, 1200]],
 "solution": resample([(680, 1160), (950, 1160), (960, 1220), (680, 1210), (690, 1255), (950, 1255)], 30),
 "wrong": resample([(130, 1220), (300, 1180), (310, 1250), (130, 1270)], 16),
 "animations": {
  "1": {"duration": 2.0, "bones": {
    "ele_eyes_happy": hide, "ele_mouth_happy": hide, "hearts": hide,
    "ele_body": shake(2.0, 40, 3),
    "ele_ear_l": osc("rot", 0, -6, 2.0, 8), "ele_ear_r": osc("rot", 0, 6, 2.0, 8),
    "ele_trunk": osc("rot", 0, 4, 2.0, 8),
    "ele_tail": osc("rot", -10, 10, 2.0, 8),
    "ele_eyes_scared": merge(wave("x", [0, 30, 30, 0, 0], 2.0)),
    "sweat": merge(osc("y", 0, 12, 2.0, 2), osc("alpha", 1, 0.6, 2.0, 2)),
    "shiver": osc("alpha", 1, 0.2, 2.0, 8),
  }},
  "2": {"duration": 1.0, "bones": {
    "ele_eyes_scared": hide, "ele_mouth_scared": hide, "sweat": hide, "shiver": hide, "hearts": hide,
    "ele_head": [{"t": 0, "y": 0}, {"t": 0.5, "y": -10, "ease": "outQuad"}, {"t": 1.0, "y": 0, "ease": "inQuad"}],
    "ele_eyes_happy": [{"t": 0, "sy": 1}],
    "ele_ear_l": osc("rot", 0, -12, 1.0, 4), "ele_ear_r": osc("rot", 0, 12, 1.0, 4),
    "ele_mouth_happy": [{"t": 0, "sx": 0.6, "sy": 0.5}],
  }},
  "3": {"duration": 2.5, "bones": {
    "ele_eyes_scared": hide, "ele_mouth_scared": hide, "sweat": hide, "shiver": hide,
    "ele_body": [{"t": 0, "x": 0, "y": 0, "rot": 0}, {"t": 0.4, "y": -80, "x": 60, "rot": 6, "ease": "outQuad"}, {"t": 0.8, "y": 260, "x": 120, "rot": 0, "ease": "inQuad"}, {"t": 1.0, "y": 240, "x": 120, "ease": "outQuad"}, {"t": 1.2, "y": 260, "x": 120, "ease": "inQuad"}, {"t": 2.5, "y": 260, "x": 120}],
    "ele_trunk": [{"t": 0, "rot": 0}, {"t": 0.8, "rot": 0}, {"t": 1.3, "rot": -25, "ease": "outBack"}, {"t": 1.9, "rot": 8, "ease": "inOutSine"}, {"t": 2.5, "rot": -10, "ease": "inOutSine"}],
    "ele_ear_l": osc("rot", 0, -14, 2.5, 10), "ele_ear_r": osc("rot", 0, 14, 2.5, 10),
    "ele_eyes_happy": [{"t": 0, "sy": 1}],
    "ele_mouth_happy": [{"t": 0, "sx": 0.6, "sy": 0.5}, {"t": 1.2, "sx": 1.1, "sy": 1.1, "ease": "outBack"}],
    "hearts": [{"t": 0, "visible": False}, {"t": 1.3, "visible": True, "sx": 0, "sy": 0, "y": 300}, {"t": 1.9, "sx": 1, "sy": 1, "y": 240, "ease": "outBack"}, {"t": 2.5, "y": 230}],
  }},
  "4": {"duration": 2.0, "bones": {
    "ele_eyes_scared": hide, "ele_mouth_scared": hide, "sweat": hide, "shiver": hide,
    "ele_body": merge([{"t": 0, "x": 120}], wave("y", [260, 250, 260, 250, 260], 2.0)),
    "ele_trunk": osc("rot", -10, 10, 2.0, 2),
    "ele_ear_l": osc("rot", 0, -12, 2.0, 4), "ele_ear_r": osc("rot", 0, 12, 2.0, 4),
    "ele_tail": osc("rot", -14, 14, 2.0, 4),
    "ele_eyes_happy": [{"t": 0, "sy": 1}],
    "ele_mouth_happy": [{"t": 0, "sx": 1.1, "sy": 1.1}],
    "hearts": merge(wave("y", [230, 200, 230], 2.0), osc("sx", 1, 1.15, 2.0, 4), osc("sy", 1, 1.15, 2.0, 4)),
  }}}}
dump(level_file("Level_11", "level.json"), level)
