import math
from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
TOP, FOOT, X0, X1 = 860, 1120, 440, 820  # the hill, as drawn by level_28_svg.py
P = (285, 860)  # where the sledge rests on the snow
END = 580       # how far it slides, to the foot of the hill


def ground(x):
    if x <= X0:
        return TOP
    if x >= X1:
        return FOOT
    return TOP + (FOOT - TOP) * (1 - math.cos(math.pi * (x - X0) / (X1 - X0))) / 2


def pose(dx):
    """The sledge's offset and tilt with its middle dx along the hill: it follows the snow's slope."""
    x = P[0] + dx
    slope = (ground(x + 5) - ground(x - 5)) / 10
    return {"x": round(dx), "y": round(ground(x) - TOP), "rot": round(math.degrees(math.atan(slope)), 1)}


# The slide: a slow start over the edge, fast down the slope, a long glide out on the flat.
ride = [(0.0, 0), (0.35, 0), (0.7, 90), (0.95, 200), (1.15, 300), (1.35, 400), (1.55, 480), (1.85, 550), (2.2, END)]
slide = [{"t": t, **pose(dx), **({"ease": "inQuad"} if i == 1 else {})} for i, (t, dx) in enumerate(ride)]
slide.insert(1, {"t": 0.2, "x": -14, "y": 0, "rot": -2, "ease": "outQuad"})  # a push back before it goes
rest = pose(END)
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "flakes", "parent": None, "pivot": [540, 400]},
  {"name": "sledge", "parent": None, "pivot": list(P)},
  {"name": "pg_body", "parent": "sledge", "pivot": [285, 805]},
  {"name": "pg_head", "parent": "pg_body", "pivot": [290, 640]},
  {"name": "pg_eyes_strain", "parent": "pg_head", "pivot": [294, 560]},
  {"name": "pg_eyes_happy", "parent": "pg_head", "pivot": [294, 556]},
  {"name": "pg_scarf", "parent": "pg_body", "pivot": [230, 650]},
  {"name": "pg_flipper_l", "parent": "pg_body", "pivot": [200, 690]},
  {"name": "pg_flipper_r", "parent": "pg_body", "pivot": [372, 690]},
  {"name": "spray", "parent": "sledge", "pivot": [130, 850]},
  {"name": "sweat", "parent": "pg_head", "pivot": [390, 500]},
  {"name": "question", "parent": None, "pivot": [525, 520]},
  {"name": "cheer", "parent": "pg_head", "pivot": [290, 440]}],
 "cards": [{"name": "card_rock", "required": False}, {"name": "card_wheels", "required": True}],
 "hideGroup": "question",
 "hints": [[285, 850]],
 "solution": resample([(150, 800), (430, 800), (430, 850), (150, 850), (150, 895), (430, 895)], 30),
 "wrong": resample([(160, 1160), (320, 1160), (320, 1215), (160, 1215)], 14),
 "animations": {
  "1": {"duration": 2.0, "bones": {
    "pg_eyes_happy": hide, "cheer": hide,
    # rocking forward and back, flippers pushing at the snow: the sledge will not budge
    "pg_body": merge(osc("rot", 0, 8, 2.0, 4), osc("x", 0, 10, 2.0, 4)),
    "pg_head": osc("rot", 0, -4, 2.0, 4),
    "pg_flipper_l": osc("rot", 0, -30, 2.0, 4),
    "pg_flipper_r": osc("rot", 0, 30, 2.0, 4),
    "pg_scarf": osc("rot", 0, 6, 2.0, 4),
    "spray": [{"t": 0, "alpha": 0, "x": 0, "y": 0}, {"t": 0.3, "alpha": 1, "x": -10, "y": -20, "ease": "outQuad"}, {"t": 0.5, "alpha": 0, "x": -20, "y": -10},
              {"t": 1.0, "alpha": 0, "x": 0, "y": 0}, {"t": 1.3, "alpha": 1, "x": -10, "y": -20, "ease": "outQuad"}, {"t": 1.5, "alpha": 0, "x": -20, "y": -10}, {"t": 2.0, "alpha": 0, "x": 0, "y": 0}],
    "sweat": merge(osc("y", 0, 12, 2.0, 2), osc("alpha", 1, 0.4, 2.0, 2)),
    "question": merge(osc("y", 0, -14, 2.0, 2), osc("rot", -6, 6, 2.0, 2)),
    "flakes": drift_loop(2.0, 60, True),
  }},
  "2": {"duration": 1.0, "bones": {
    "pg_eyes_strain": hide, "sweat": hide, "question": hide, "cheer": hide, "spray": hide,
    # it moves! a little nudge forward each time
    "sledge": osc("x", 0, 12, 1.0, 2),
    "pg_eyes_happy": [{"t": 0, "sx": 1.25, "sy": 1.25}],
    "pg_flipper_l": osc("rot", 0, 20, 1.0, 2),
    "pg_flipper_r": osc("rot", 0, -20, 1.0, 2),
    "flakes": drift_loop(1.0, 30, True),
  }},
  "3": {"duration": 2.6, "bones": {
    "pg_eyes_strain": hide, "sweat": hide, "question": hide,
    "sledge": slide,
    "pg_body": [{"t": 0, "rot": 0}, {"t": 0.2, "rot": -6, "ease": "outQuad"}, {"t": 0.5, "rot": 10, "ease": "inOutSine"}, {"t": 2.0, "rot": 6}, {"t": 2.3, "rot": -6, "ease": "outQuad"}, {"t": 2.6, "rot": 0, "ease": "inOutSine"}],
    "pg_flipper_l": [{"t": 0, "rot": 0}, {"t": 0.5, "rot": 70, "ease": "outBack"}, {"t": 2.2, "rot": 60}, {"t": 2.6, "rot": 80, "ease": "outBack"}],
    "pg_flipper_r": [{"t": 0, "rot": 0}, {"t": 0.5, "rot": -70, "ease": "outBack"}, {"t": 2.2, "rot": -60}, {"t": 2.6, "rot": -80, "ease": "outBack"}],
    "pg_scarf": [{"t": 0, "rot": 0}, {"t": 0.7, "rot": 18, "ease": "outQuad"}, {"t": 1.1, "rot": 10}, {"t": 1.5, "rot": 20}, {"t": 2.2, "rot": 8}, {"t": 2.6, "rot": 0, "ease": "inOutSine"}],
    "spray": [{"t": 0, "alpha": 0, "sx": 1, "sy": 1}, {"t": 0.7, "alpha": 1, "sx": 1.3, "sy": 1.3}, {"t": 1.9, "alpha": 1, "sx": 1.6, "sy": 1.6}, {"t": 2.4, "alpha": 0, "sx": 1, "sy": 1}],
    "cheer": [{"t": 0, "visible": False}, {"t": 2.2, "visible": True, "sx": 0.3, "sy": 0.3}, {"t": 2.6, "sx": 1, "sy": 1, "ease": "outBack"}],
    "flakes": drift_loop(2.6, 70, True),
  }},
  "4": {"duration": 2.0, "bones": {
    "pg_eyes_strain": hide, "sweat": hide, "question": hide, "spray": hide,
    "sledge": [{"t": 0, **rest}],
    "pg_body": merge(osc("y", 0, -26, 2.0, 4, "outQuad"), wave("rot", [0, -4, 0, 4, 0], 2.0)),
    "pg_flipper_l": osc("rot", 80, 55, 2.0, 4),
    "pg_flipper_r": osc("rot", -80, -55, 2.0, 4),
    "pg_scarf": osc("rot", 0, 12, 2.0, 4),
    "pg_eyes_happy": blink(1.3),
    "cheer": merge(osc("sx", 1, 1.2, 2.0, 4), osc("sy", 1, 1.2, 2.0, 4)),
    "flakes": drift_loop(2.0, 60, True),
  }}}}
dump(level_file("Level_28", "level.json"), level)
