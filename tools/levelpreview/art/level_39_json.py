from util import *
hide = [{"t": 0, "visible": False}]
CUT, SH, PUP, MOUSE = (320, 640), (700, 560), (190, 1240), (258, 905)
shake = lambda d, n, a=4: osc("x", -a, a, d, n)
wave_paw = lambda d, n, a=-24: osc("rot", 0, a, d, n)
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "beam", "parent": None, "pivot": [150, 650]},
  {"name": "lamp", "parent": None, "pivot": [110, 700]},
  {"name": "shadow", "parent": None, "pivot": [SH[0] - 300, SH[1] + 40]},
  {"name": "shadow_mouse", "parent": None, "pivot": [640, SH[1] + 390]},
  {"name": "shadow_paw", "parent": None, "pivot": [720, SH[1] + 170]},
  {"name": "mouse", "parent": None, "pivot": list(MOUSE)},
  {"name": "mouse_arm", "parent": "mouse", "pivot": [MOUSE[0] + 36, MOUSE[1] - 50]},
  {"name": "mouse_eyes", "parent": "mouse", "pivot": [MOUSE[0] - 3, MOUSE[1] - 103]},
  {"name": "duck_body", "parent": None, "pivot": [860, 1230]},
  {"name": "duck_head", "parent": "duck_body", "pivot": [840, 1030]},
  {"name": "duck_beak", "parent": "duck_head", "pivot": [765, 995]},
  {"name": "duck_eyes_scared", "parent": "duck_head", "pivot": [800, 945]},
  {"name": "duck_eyes_happy", "parent": "duck_head", "pivot": [800, 945]},
  {"name": "tear", "parent": "duck_head", "pivot": [812, 970]},
  {"name": "duck_wing", "parent": "duck_body", "pivot": [890, 1080]},
  {"name": "shiver", "parent": None, "pivot": [975, 950]},
  {"name": "laughs", "parent": None, "pivot": [700, 880]},
  {"name": "hearts", "parent": None, "pivot": [680, 900]}],
 "cards": [{"name": "card_puppet", "required": False}, {"name": "card_cutout", "required": True}],
 "hints": [list(CUT)],
 "solution": resample([(CUT[0] - 90, CUT[1] - 60), (CUT[0] + 90, CUT[1] - 60), (CUT[0] + 90, CUT[1]), (CUT[0] - 90, CUT[1]), (CUT[0] - 80, CUT[1] + 50), (CUT[0] + 90, CUT[1] + 50)], 26),
 # the green dragon puppet is the monster you can hold, but not the one on the screen
 "wrong": resample([(PUP[0] - 60, PUP[1] - 60), (PUP[0] + 60, PUP[1] - 60), (PUP[0] + 60, PUP[1]), (PUP[0] - 60, PUP[1]), (PUP[0] - 50, PUP[1] + 40), (PUP[0] + 50, PUP[1] + 40)], 18),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "shadow_mouse": hide, "shadow_paw": hide, "duck_eyes_happy": hide, "laughs": hide, "hearts": hide,
    # the mouse waggles its paper dragon and the shadow on the sheet rears up with it
    "mouse_arm": [{"t": 0, "rot": 0}, {"t": 0.5, "rot": -6, "ease": "inOutSine"}, {"t": 1.0, "rot": 3, "ease": "inOutSine"}, {"t": 1.5, "rot": 0, "ease": "inOutSine"}, {"t": 3.0, "rot": 0}],
    "shadow": [{"t": 0, "rot": 0, "sx": 1, "sy": 1}, {"t": 0.5, "rot": -6, "sx": 1.05, "sy": 1.05, "ease": "inOutSine"}, {"t": 1.0, "rot": 3, "sx": 1.02, "sy": 1.02, "ease": "inOutSine"}, {"t": 1.5, "rot": 0, "sx": 1, "sy": 1, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "sx": 1, "sy": 1}],
    "mouse": osc("sy", 1, 0.97, 3.0, 6),
    "mouse_eyes": blink(2.2),
    "duck_body": shake(3.0, 30, 3),
    "duck_head": [{"t": 0, "rot": 0}, {"t": 0.6, "rot": 8, "ease": "inOutSine"}, {"t": 2.4, "rot": 8}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "duck_wing": osc("rot", 0, -10, 3.0, 6),
    "duck_beak": [{"t": 0, "sy": 0.8}],
    "tear": [{"t": 0, "y": 0, "alpha": 0}, {"t": 0.4, "alpha": 1}, {"t": 2.2, "y": 50, "alpha": 1, "ease": "inQuad"}, {"t": 2.6, "y": 60, "alpha": 0}, {"t": 3.0, "y": 0, "alpha": 0, "ease": "stepped"}],
    "shiver": osc("alpha", 1, 0.2, 3.0, 6),
  }},
  "2": {"duration": 1.0, "bones": {
    # no dragon left: only a little mouse's shadow on the sheet
    "shadow": hide, "shadow_paw": hide, "duck_eyes_happy": hide, "laughs": hide, "hearts": hide, "shiver": hide, "tear": hide,
    "shadow_mouse": merge([{"t": 0, "sx": 1, "sy": 1}, {"t": 0.5, "sx": 1.03, "sy": 0.97, "ease": "inOutSine"}, {"t": 1.0, "sx": 1, "sy": 1, "ease": "inOutSine"}]),
    "duck_eyes_scared": [{"t": 0, "sx": 1.2, "sy": 1.2}, {"t": 0.5, "sx": 1.3, "sy": 1.3, "ease": "inOutSine"}, {"t": 1.0, "sx": 1.2, "sy": 1.2, "ease": "inOutSine"}],
    "duck_head": [{"t": 0, "rot": -4}],
    "mouse": osc("sy", 1, 0.96, 1.0, 2),
  }},
  "3": {"duration": 3.0, "bones": {
    "shadow": hide, "shiver": hide, "tear": hide,
    "duck_eyes_scared": [{"t": 0, "visible": True, "sx": 1.2, "sy": 1.2}, {"t": 0.8, "visible": False}],
    "duck_eyes_happy": [{"t": 0, "visible": False}, {"t": 0.8, "visible": True}],
    # the mouse pops out from behind its shadow and waves; the duckling laughs
    "shadow_paw": [{"t": 0, "visible": False}, {"t": 0.6, "visible": True, "rot": 0}] + [{**k, "t": round(0.6 + k["t"], 3)} for k in wave_paw(2.4, 4)[1:]],
    "mouse_arm": [{"t": 0, "rot": 0}, {"t": 0.6, "rot": 0}, {"t": 1.2, "rot": 30, "ease": "inOutSine"}, {"t": 1.8, "rot": 10, "ease": "inOutSine"}, {"t": 2.4, "rot": 30, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "mouse": [{"t": 0, "y": 0}, {"t": 0.4, "y": -30, "ease": "outQuad"}, {"t": 0.8, "y": 0, "ease": "inQuad"}, {"t": 3.0, "y": 0}],
    "duck_beak": [{"t": 0, "sy": 1}, {"t": 0.8, "sy": 1}, {"t": 1.0, "sy": 1.5, "ease": "outQuad"}, {"t": 1.2, "sy": 1, "ease": "inQuad"}, {"t": 1.4, "sy": 1.5, "ease": "outQuad"}, {"t": 1.6, "sy": 1, "ease": "inQuad"}, {"t": 3.0, "sy": 1}],
    "duck_head": [{"t": 0, "rot": -4}, {"t": 1.0, "rot": -10, "ease": "inOutSine"}, {"t": 2.0, "rot": 0, "ease": "inOutSine"}, {"t": 3.0, "rot": 0}],
    "laughs": [{"t": 0, "visible": False}, {"t": 0.9, "visible": True, "alpha": 0}, {"t": 1.2, "alpha": 1}, {"t": 3.0, "alpha": 1}],
    "hearts": [{"t": 0, "visible": False}, {"t": 1.4, "visible": True, "sx": 0.3, "sy": 0.3, "y": 40}, {"t": 2.2, "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}, {"t": 3.0, "y": 0}],
    "duck_wing": [{"t": 0, "rot": 0}, {"t": 1.5, "rot": 0}, {"t": 1.8, "rot": -30, "ease": "outQuad"}, {"t": 2.1, "rot": 0, "ease": "inQuad"}, {"t": 2.4, "rot": -30, "ease": "outQuad"}, {"t": 3.0, "rot": 0, "ease": "inQuad"}],
  }},
  "4": {"duration": 2.0, "bones": {
    "shadow": hide, "shiver": hide, "tear": hide, "duck_eyes_scared": hide,
    "shadow_paw": wave_paw(2.0, 4),
    "mouse_arm": osc("rot", 0, 30, 2.0, 4),
    "duck_beak": osc("sy", 1, 1.4, 2.0, 4),
    "duck_wing": osc("rot", 0, -30, 2.0, 4),
    "duck_head": osc("rot", 0, -6, 2.0, 2),
    "duck_eyes_happy": [{"t": 0, "sy": 1}],
    "laughs": osc("alpha", 1, 0.4, 2.0, 4),
    "hearts": merge(osc("y", 0, -16, 2.0, 2), osc("sx", 1, 1.08, 2.0, 4), osc("sy", 1, 1.08, 2.0, 4)),
    "mouse_eyes": blink(1.3),
  }}}}
dump(level_file("Level_39", "level.json"), level)
