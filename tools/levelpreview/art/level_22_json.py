from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
P = (520, 960)
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "tree", "parent": None, "pivot": [160, 900]},
  {"name": "question", "parent": None, "pivot": [745, 460]},
  {"name": "k_body", "parent": None, "pivot": [500, 1240]},
  {"name": "k_tail", "parent": "k_body", "pivot": [370, 1110]},
  {"name": "joey", "parent": "k_body", "pivot": [P[0], P[1] + 40]},
  {"name": "joey_paw", "parent": "joey", "pivot": [P[0] + 50, P[1] + 20]},
  {"name": "pouch_rim", "parent": "k_body", "pivot": [P[0], P[1] + 80]},
  {"name": "k_arm_l", "parent": "k_body", "pivot": [440, 730]},
  {"name": "k_head", "parent": "k_body", "pivot": [525, 650]},
  {"name": "k_eyes", "parent": "k_head", "pivot": [560, 530]},
  {"name": "k_brow", "parent": "k_head", "pivot": [560, 494]},
  {"name": "k_mouth", "parent": "k_head", "pivot": [615, 628]},
  {"name": "k_arm_r", "parent": "k_body", "pivot": [600, 730]},
  {"name": "hearts", "parent": None, "pivot": [530, 740]}],
 "cards": [{"name": "card_log", "required": False}, {"name": "card_bush", "required": False}, {"name": "card_pouch", "required": True}],
 "hints": [[P[0], P[1]]],
 "solution": resample([(P[0] - 80, P[1] - 70), (P[0] + 80, P[1] - 70), (P[0] + 80, P[1] + 10), (P[0] - 80, P[1] + 10), (P[0] - 70, P[1] + 90), (P[0] + 70, P[1] + 90), (P[0], P[1] + 140)], 28),
 "wrong": resample([(700, 1170), (960, 1160), (980, 1220), (720, 1240)], 16),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "joey_paw": hide, "hearts": hide,
    "k_head": [{"t": 0, "rot": 0}, {"t": 0.8, "rot": -10, "ease": "inOutSine"}, {"t": 1.5, "rot": -10}, {"t": 2.3, "rot": 6, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "k_eyes": [{"t": 0, "x": 0}, {"t": 0.8, "x": -8, "ease": "inOutSine"}, {"t": 2.3, "x": 8, "ease": "inOutSine"}, {"t": 3.0, "x": 0}],
    "k_body": wave("sy", [1, 1.015, 1], 3.0),
    "k_tail": osc("rot", 0, 4, 3.0, 2),
    "k_mouth": [{"t": 0, "sy": 1}],
    "question": merge(osc("rot", -8, 8, 3.0, 4), osc("y", 0, -12, 3.0, 2)),
  }},
  "2": {"duration": 1.0, "bones": {
    "question": hide, "hearts": hide, "k_brow": hide,
    "joey": [{"t": 0, "y": 30}, {"t": 0.4, "y": -20, "ease": "outBack"}, {"t": 1.0, "y": -20}],
    "joey_paw": osc("rot", 0, -25, 1.0, 4),
    "k_head": [{"t": 0, "rot": 0}, {"t": 0.5, "rot": 12, "ease": "outQuad"}, {"t": 1.0, "rot": 12}],
    "k_eyes": [{"t": 0, "sx": 1.2, "sy": 1.25, "y": 6}],
    "k_arm_r": [{"t": 0, "rot": 0}, {"t": 0.6, "rot": 150, "ease": "inOutSine"}, {"t": 1.0, "rot": 150}],
  }},
  "3": {"duration": 2.5, "bones": {
    "question": hide, "k_brow": hide,
    "joey": [{"t": 0, "y": -20}],
    "joey_paw": osc("rot", 0, -25, 2.5, 10),
    "k_head": [{"t": 0, "rot": 12}, {"t": 0.5, "rot": 6, "ease": "inOutSine"}, {"t": 2.5, "rot": 8}],
    "k_eyes": [{"t": 0, "sx": 1.2, "sy": 1.25, "y": 6}, {"t": 0.5, "sx": 1, "sy": 0.3, "y": 6}],
    "k_mouth": [{"t": 0, "sx": 1, "sy": 1}, {"t": 0.5, "sx": 1.4, "sy": -1.4, "ease": "outBack"}],
    "k_arm_r": osc("rot", 150, 140, 2.5, 4),
    "k_arm_l": [{"t": 0, "rot": 0}, {"t": 0.6, "rot": -30, "ease": "inOutSine"}, {"t": 2.5, "rot": -30}],
    "k_body": [{"t": 0, "y": 0, "sy": 1}, {"t": 0.8, "y": 0, "sy": 0.94, "ease": "inQuad"}, {"t": 1.1, "y": -140, "sy": 1.05, "ease": "outQuad"}, {"t": 1.4, "y": 0, "sy": 1, "ease": "inQuad"}, {"t": 1.6, "y": 0, "sy": 0.95, "ease": "outQuad"}, {"t": 1.9, "y": -90, "sy": 1.03, "ease": "outQuad"}, {"t": 2.2, "y": 0, "sy": 1, "ease": "inQuad"}, {"t": 2.5, "y": 0}],
    "hearts": [{"t": 0, "visible": False}, {"t": 1.1, "visible": True, "sx": 0, "sy": 0}, {"t": 1.6, "sx": 1, "sy": 1, "ease": "outBack"}],
  }},
  "4": {"duration": 2.0, "bones": {
    "question": hide, "k_brow": hide,
    "joey": osc("y", -20, -30, 2.0, 4),
    "joey_paw": osc("rot", 0, -25, 2.0, 8),
    "k_head": osc("rot", 8, 2, 2.0, 2),
    "k_eyes": [{"t": 0, "sx": 1, "sy": 0.3, "y": 6}],
    "k_mouth": [{"t": 0, "sx": 1.4, "sy": -1.4}],
    "k_arm_r": osc("rot", 150, 140, 2.0, 4), "k_arm_l": [{"t": 0, "rot": -30}],
    "k_body": osc("sy", 1, 1.03, 2.0, 4),
    "k_tail": osc("rot", 0, 6, 2.0, 2),
    "hearts": merge(wave("y", [0, -30, 0], 2.0), osc("sx", 1, 1.15, 2.0, 4), osc("sy", 1, 1.15, 2.0, 4)),
  }}}}
dump(level_file("Level_22", "level.json"), level)
