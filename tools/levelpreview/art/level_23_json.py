from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
KN, NOZ = (520, 1150), (760, 870)
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "rainbow", "parent": None, "pivot": [720, 760]},
  {"name": "flowers_droop", "parent": None, "pivot": [700, 1010]},
  {"name": "flowers_up", "parent": None, "pivot": [700, 1010]},
  {"name": "hose_a", "parent": None, "pivot": [150, 900]},
  {"name": "hose_fixed", "parent": None, "pivot": list(KN)},
  {"name": "hose_b", "parent": None, "pivot": [KN[0] + 70, KN[1]]},
  {"name": "gp_body", "parent": None, "pivot": [900, 1230]},
  {"name": "gp_head", "parent": "gp_body", "pivot": [900, 790]},
  {"name": "gp_eyes", "parent": "gp_head", "pivot": [902, 695]},
  {"name": "gp_eyes_happy", "parent": "gp_head", "pivot": [902, 692]},
  {"name": "gp_brow", "parent": "gp_head", "pivot": [902, 668]},
  {"name": "gp_arm", "parent": "gp_body", "pivot": [830, 840]},
  {"name": "drip", "parent": "gp_arm", "pivot": [NOZ[0] - 62, NOZ[1] - 5]},
  {"name": "water", "parent": "gp_arm", "pivot": [NOZ[0] - 60, NOZ[1] - 15]}],
 "cards": [{"name": "card_can", "required": False}, {"name": "card_tap", "required": False}, {"name": "card_knot", "required": True}],
 "hints": [[KN[0], KN[1] - 10]],
 "solution": resample([(KN[0] - 90, KN[1] - 70), (KN[0] + 90, KN[1] - 70), (KN[0] + 90, KN[1]), (KN[0] - 90, KN[1]), (KN[0] - 90, KN[1] + 50), (KN[0] + 90, KN[1] + 50)], 26),
 "wrong": resample([(120, 760), (190, 760), (190, 830), (120, 830), (150, 890)], 14),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "flowers_up": hide, "water": hide, "rainbow": hide, "gp_eyes_happy": hide,
    "flowers_droop": wave("sy", [1, 0.97, 1], 3.0),
    "drip": [{"t": 0, "y": 0, "alpha": 0}, {"t": 0.6, "y": 0, "alpha": 1}, {"t": 1.6, "y": 120, "alpha": 1, "ease": "inQuad"}, {"t": 1.8, "y": 140, "alpha": 0}, {"t": 3.0, "y": 0, "alpha": 0, "ease": "stepped"}],
    "gp_arm": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": -10, "ease": "inOutSine"}, {"t": 2.0, "rot": 4, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "gp_head": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": -6, "ease": "inOutSine"}, {"t": 2.0, "rot": 6, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "gp_eyes": blink(2.4),
  }},
  "2": {"duration": 1.0, "bones": {
    "flowers_droop": hide, "drip": hide, "rainbow": hide, "gp_eyes": hide,
    "water": merge(osc("sx", 1, 1.04, 1.0, 4), osc("alpha", 1, 0.8, 1.0, 4)),
    "flowers_up": [{"t": 0, "sy": 0.7}, {"t": 0.6, "sy": 1.05, "ease": "outBack"}, {"t": 1.0, "sy": 1}],
    "gp_brow": [{"t": 0, "y": -10}],
    "gp_head": [{"t": 0, "y": 0}, {"t": 0.5, "y": -10, "ease": "outQuad"}, {"t": 1.0, "y": 0, "ease": "inQuad"}],
  }},
  "3": {"duration": 2.5, "bones": {
    "flowers_droop": hide, "drip": hide, "gp_eyes": hide,
    "water": merge(osc("sx", 1, 1.04, 2.5, 10), osc("alpha", 1, 0.8, 2.5, 10)),
    "flowers_up": osc("rot", -3, 3, 2.5, 4),
    "rainbow": [{"t": 0, "visible": False}, {"t": 0.6, "visible": True, "alpha": 0, "sx": 0.8, "sy": 0.8}, {"t": 1.6, "alpha": 1, "sx": 1, "sy": 1, "ease": "outQuad"}],
    "gp_brow": [{"t": 0, "y": -10}],
    "gp_body": [{"t": 0, "y": 0}, {"t": 0.8, "y": 0}, {"t": 1.1, "y": -50, "ease": "outQuad"}, {"t": 1.4, "y": 0, "ease": "inQuad"}, {"t": 2.5, "y": 0}],
    "gp_head": [{"t": 0, "rot": 0}, {"t": 1.4, "rot": -6, "ease": "inOutSine"}, {"t": 2.5, "rot": 0, "ease": "inOutSine"}],
  }},
  "4": {"duration": 2.0, "bones": {
    "flowers_droop": hide, "drip": hide, "gp_eyes": hide,
    "water": merge(osc("sx", 1, 1.04, 2.0, 8), osc("alpha", 1, 0.8, 2.0, 8)),
    "flowers_up": osc("rot", -3, 3, 2.0, 4),
    "rainbow": osc("alpha", 1, 0.7, 2.0, 2),
    "gp_brow": [{"t": 0, "y": -10}],
    "gp_head": osc("rot", -4, 4, 2.0, 2),
    "gp_arm": osc("rot", 0, -6, 2.0, 2),
  }}}}
dump(level_file("Level_23", "level.json"), level)
