from util import *
hide = [{"t": 0, "visible": False}]
A, W, C = (200, 760), (420, 1110), (850, 820)
K = 1.25  # the art draws the flock this much larger about each body centre
at = lambda c, dx, dy: [round(c[0] + K * dx), round(c[1] + K * dy)]
HA, HW, HC = at(A, 165, -30), at(W, 165, -30), at(C, -165, -30)
graze = lambda d, s=1: osc("rot", 0, 8 * s, d, 2)
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "sheep_a", "parent": None, "pivot": at(A, 0, 130)},
  {"name": "sheep_a_head", "parent": "sheep_a", "pivot": at(A, 115, -20)},
  {"name": "sheep_a_eyes", "parent": "sheep_a_head", "pivot": at(A, 165, -40)},
  {"name": "sheep_c", "parent": None, "pivot": at(C, 0, 130)},
  {"name": "sheep_c_head", "parent": "sheep_c", "pivot": at(C, -115, -20)},
  {"name": "sheep_c_eyes", "parent": "sheep_c_head", "pivot": at(C, -165, -40)},
  {"name": "wolf_tail", "parent": None, "pivot": at(W, -105, -20)},
  {"name": "wolf", "parent": None, "pivot": at(W, 0, 130)},
  {"name": "wolf_head", "parent": "wolf", "pivot": at(W, 150, 10)},
  {"name": "mask", "parent": "wolf", "pivot": at(W, 165, 0)},
  {"name": "sweat", "parent": "wolf", "pivot": at(W, 60, -95)},
  {"name": "hearts", "parent": None, "pivot": [560, 540]}],
 "cards": [{"name": "card_wool_a", "required": False}, {"name": "card_wool_b", "required": True}, {"name": "card_wool_c", "required": False}],
 "hints": [at(W, 0, -10)],
 "solution": resample([at(W, -125, -75), at(W, 125, -75), at(W, 125, 0), at(W, -125, 0), at(W, -125, 75), at(W, 125, 75)], 30),
 "wrong": resample([at(A, -100, -50), at(A, 100, -50), at(A, 100, 40), at(A, -100, 40)], 14),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "wolf_head": hide, "sweat": hide, "hearts": hide,
    "sheep_a_head": [{"t": 0, "rot": 0}, {"t": 0.8, "rot": 12, "ease": "inOutSine"}, {"t": 1.4, "rot": 10}, {"t": 2.2, "rot": 0, "ease": "inOutSine"}, {"t": 3.0, "rot": 0}],
    "sheep_c_head": [{"t": 0, "rot": 0}, {"t": 0.6, "rot": 0}, {"t": 1.4, "rot": -12, "ease": "inOutSine"}, {"t": 2.0, "rot": -10}, {"t": 2.8, "rot": 0, "ease": "inOutSine"}, {"t": 3.0, "rot": 0}],
    "sheep_a_eyes": blink(2.5), "sheep_c_eyes": blink(0.6),
    # The one thing no sheep does: wag a long grey tail.
    "wolf_tail": [{"t": 0, "rot": 0}, {"t": 1.8, "rot": 0}, {"t": 2.0, "rot": 14, "ease": "inOutSine"}, {"t": 2.2, "rot": -6, "ease": "inOutSine"}, {"t": 2.4, "rot": 14, "ease": "inOutSine"}, {"t": 2.7, "rot": 0, "ease": "inOutSine"}, {"t": 3.0, "rot": 0}],
    "mask": osc("rot", 0, -4, 3.0, 2),
  }},
  "2": {"duration": 1.0, "bones": {
    "hearts": hide,
    "mask": [{"t": 0, "rot": 24, "y": 30}],
    "sweat": merge(osc("y", 0, 14, 1.0, 2), osc("alpha", 1, 0.4, 1.0, 2)),
    "wolf_tail": [{"t": 0, "rot": -30}],
    "wolf": osc("x", 0, -6, 1.0, 6),
    "sheep_a_head": [{"t": 0, "rot": -8}], "sheep_c_head": [{"t": 0, "rot": 8}],
    "sheep_a_eyes": [{"t": 0, "sy": 1.3, "y": 6}], "sheep_c_eyes": [{"t": 0, "sy": 1.3, "y": 6}],
  }},
  "3": {"duration": 2.5, "bones": {
    "sweat": hide,
    "mask": [{"t": 0, "rot": 24, "y": 30, "alpha": 1}, {"t": 0.5, "rot": 80, "y": 150, "alpha": 1, "ease": "inQuad"}, {"t": 0.9, "alpha": 0}],
    "wolf_tail": [{"t": 0, "rot": -30, "x": 0}, {"t": 0.8, "x": 0}, {"t": 2.0, "x": 1200, "ease": "inQuad"}],
    "wolf": [{"t": 0, "x": 0, "y": 0}, {"t": 0.8, "x": 0, "y": 0}, {"t": 1.1, "y": -30, "ease": "outQuad"}, {"t": 1.4, "y": 0, "ease": "inQuad"}, {"t": 2.0, "x": 1200, "ease": "inQuad"}],
    "sheep_a_eyes": [{"t": 0, "sy": 1.3, "y": 6}, {"t": 1.8, "sy": 1, "y": 0}],
    "sheep_c_eyes": [{"t": 0, "sy": 1.3, "y": 6}, {"t": 1.8, "sy": 1, "y": 0}],
    "sheep_a": [{"t": 0, "y": 0}, {"t": 1.8, "y": 0}, {"t": 2.05, "y": -40, "ease": "outQuad"}, {"t": 2.3, "y": 0, "ease": "inQuad"}],
    "sheep_c": [{"t": 0, "y": 0}, {"t": 1.9, "y": 0}, {"t": 2.15, "y": -40, "ease": "outQuad"}, {"t": 2.4, "y": 0, "ease": "inQuad"}],
    "hearts": [{"t": 0, "visible": False}, {"t": 1.9, "visible": True, "sx": 0, "sy": 0, "y": 40}, {"t": 2.4, "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}],
  }},
  "4": {"duration": 2.0, "bones": {
    "mask": hide, "sweat": hide,
    "wolf": [{"t": 0, "x": 1200}], "wolf_tail": [{"t": 0, "x": 1200, "rot": -30}],
    "sheep_a": osc("y", 0, -16, 2.0, 4, "inOutQuad"), "sheep_c": wave("y", [0, -16, 0, -16, 0], 2.0, "inOutQuad"),
    "sheep_a_head": wave("rot", [0, -6, 0, 6, 0], 2.0), "sheep_c_head": wave("rot", [0, 6, 0, -6, 0], 2.0),
    "hearts": merge(wave("y", [0, -30, 0], 2.0), osc("sx", 1, 1.15, 2.0, 4), osc("sy", 1, 1.15, 2.0, 4)),
  }}}}
dump(level_file("Level_27", "level.json"), level)
