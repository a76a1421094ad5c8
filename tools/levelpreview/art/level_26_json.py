from util import *
hide = [{"t": 0, "visible": False}]
L, PH = (200, 560), (600, 1000)
zfloat = lambda d: [{"t": 0, "y": 0, "x": 0, "alpha": 0}, {"t": round(d * 0.25, 3), "alpha": 1}, {"t": round(d * 0.8, 3), "alpha": 1}, {"t": d, "y": -60, "x": 30, "alpha": 0}]
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "nightstand", "parent": None, "pivot": [200, 1040]},
  {"name": "lamp", "parent": None, "pivot": [200, 752]},
  {"name": "bed", "parent": None, "pivot": [680, 1200]},
  {"name": "lamb_head", "parent": None, "pivot": [570, 880]},
  {"name": "lamb_eyes", "parent": "lamb_head", "pivot": [570, 802]},
  {"name": "lamb_eyes_shut", "parent": "lamb_head", "pivot": [570, 808]},
  {"name": "lamb_mouth", "parent": "lamb_head", "pivot": [570, 882]},
  {"name": "blanket", "parent": None, "pivot": [710, 1195]},
  {"name": "phone", "parent": None, "pivot": list(PH)},
  {"name": "hoof", "parent": None, "pivot": [PH[0] + 40, PH[1] - 30]},
  {"name": "zzz", "parent": None, "pivot": [740, 620]}],
 "cards": [{"name": "card_glow", "required": True}, {"name": "card_screen", "required": True}, {"name": "card_moon", "required": False}],
 "hints": [list(L), list(PH)],
 "solution": resample([(90, 470), (310, 470), (310, 570), (90, 570), (90, 670), (310, 670), (520, 940), (690, 940), (690, 1050), (510, 1050)], 38),
 "wrong": resample([(840, 210), (920, 230), (920, 290), (840, 290)], 12),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "zzz": hide, "lamb_eyes_shut": hide,
    "lamb_eyes": merge([{"t": 0, "sy": 1}, {"t": 1.6, "sy": 1}, {"t": 1.7, "sy": 0.5, "ease": "inQuad"}, {"t": 1.8, "sy": 1.1, "ease": "outQuad"}, {"t": 2.0, "sy": 1, "ease": "inOutSine"}, {"t": 3.0, "sy": 1}],
                       wave("x", [0, 6, 6, 0], 3.0)),
    "lamb_head": [{"t": 0, "rot": 0}, {"t": 0.8, "rot": -4, "ease": "inOutSine"}, {"t": 1.8, "rot": 3, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "lamb_mouth": [{"t": 0, "sy": -1}],
    "hoof": [{"t": 0, "y": 0}, {"t": 0.3, "y": 10, "ease": "inQuad"}, {"t": 0.5, "y": 0, "ease": "outQuad"}, {"t": 1.4, "y": 0}, {"t": 1.7, "y": 10, "ease": "inQuad"}, {"t": 1.9, "y": 0, "ease": "outQuad"}, {"t": 3.0, "y": 0}],
    "blanket": wave("sy", [1, 1.01, 1], 3.0),
  }},
  "2": {"duration": 1.0, "bones": {
    "zzz": hide, "lamb_eyes_shut": hide,
    "lamb_eyes": [{"t": 0, "sy": 0.6}, {"t": 0.5, "sy": 0.35, "ease": "inOutSine"}, {"t": 1.0, "sy": 0.6, "ease": "inOutSine"}],
    "lamb_mouth": [{"t": 0, "sy": 0.4}],
    "hoof": osc("y", 20, 28, 1.0, 2),
  }},
  "3": {"duration": 2.5, "bones": {
    "lamb_eyes": [{"t": 0, "sy": 0.6, "visible": True}, {"t": 0.9, "sy": 0.3, "ease": "inOutSine"}, {"t": 1.0, "visible": False}],
    "lamb_eyes_shut": [{"t": 0, "visible": False}, {"t": 1.0, "visible": True}],
    "lamb_mouth": [{"t": 0, "sx": 1, "sy": 0.4}, {"t": 0.5, "sx": 1.4, "sy": 3, "ease": "outQuad"}, {"t": 1.1, "sx": 1.4, "sy": 3}, {"t": 1.5, "sx": 1, "sy": 1, "ease": "inOutSine"}],
    "lamb_head": [{"t": 0, "rot": 0, "y": 0}, {"t": 0.6, "rot": -3, "y": -12, "ease": "outQuad"}, {"t": 1.4, "rot": 0, "y": 0, "ease": "inOutSine"}, {"t": 2.5, "rot": 5, "y": 6, "ease": "inOutSine"}],
    "hoof": [{"t": 0, "y": 20, "alpha": 1}, {"t": 0.8, "y": 80, "alpha": 0, "ease": "inQuad"}],
    "phone": [{"t": 0, "y": 0, "rot": 0, "alpha": 1}, {"t": 0.9, "y": 0, "rot": 0, "alpha": 1}, {"t": 1.5, "y": 60, "rot": 70, "alpha": 0, "ease": "inQuad"}],
    "zzz": [{"t": 0, "visible": False}, {"t": 1.5, "visible": True, "alpha": 0, "sx": 0.5, "sy": 0.5}, {"t": 2.5, "alpha": 1, "sx": 1, "sy": 1, "ease": "outBack"}],
    "blanket": [{"t": 0, "sy": 1}, {"t": 1.5, "sy": 1}, {"t": 2.5, "sy": 1.02, "ease": "inOutSine"}],
  }},
  "4": {"duration": 2.0, "bones": {
    "lamb_eyes": hide, "hoof": hide, "phone": hide,
    "lamb_head": merge([{"t": 0, "rot": 5}, {"t": 1.0, "rot": 6, "ease": "inOutSine"}, {"t": 2.0, "rot": 5, "ease": "inOutSine"}], [{"t": 0, "y": 6}]),
    "zzz": merge(osc("y", 0, -20, 2.0, 2), wave("rot", [0, -3, 0, 3, 0], 2.0)),
    "blanket": osc("sy", 1.02, 1.0, 2.0, 2),
  }}}}
dump(level_file("Level_26", "level.json"), level)
