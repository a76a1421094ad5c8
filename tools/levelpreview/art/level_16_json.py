from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
chuckle = lambda d, n: {"dog_head": osc("rot", -4, 4, d, n), "dog_mouth": osc("sy", 1, 0.7, d, n * 2), "giggle": osc("alpha", 1, 0.2, d, n * 2), "dog_tail": osc("rot", -15, 15, d, n * 2)}
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "bat", "parent": None, "pivot": [180, 380]},
  {"name": "kit_body", "parent": None, "pivot": [425, 1000]},
  {"name": "kit_tail", "parent": "kit_body", "pivot": [290, 960]},
  {"name": "kit_head", "parent": "kit_body", "pivot": [425, 780]},
  {"name": "kit_eyes", "parent": "kit_head", "pivot": [425, 670]},
  {"name": "sheet_floor", "parent": None, "pivot": [430, 1010]},
  {"name": "surprise", "parent": None, "pivot": [600, 540]},
  {"name": "dog_body", "parent": None, "pivot": [820, 1175]},
  {"name": "dog_tail", "parent": "dog_body", "pivot": [900, 1060]},
  {"name": "dog_head", "parent": "dog_body", "pivot": [820, 970]},
  {"name": "dog_mouth", "parent": "dog_head", "pivot": [820, 920]},
  {"name": "giggle", "parent": None, "pivot": [960, 760]},
  {"name": "hearts", "parent": None, "pivot": [690, 440]}],
 "cards": [{"name": "card_pumpkin", "required": False}, {"name": "card_ghost", "required": True}],
 "hints": [[425, 700]],
 "solution": resample([(300, 560), (550, 560), (580, 680), (280, 680), (280, 800), (590, 800), (590, 920), (270, 920)], 34),
 "wrong": resample([(60, 1200), (280, 1200), (280, 1280), (60, 1290)], 14),
 "animations": {
  "1": {"duration": 2.0, "bones": {
    "sheet_floor": hide, "surprise": hide, "hearts": hide,
    "kit_tail": osc("rot", -10, 10, 2.0, 4),
    "bat": merge(wave("x", [0, 60, 0, -60, 0], 2.0), osc("y", 0, -25, 2.0, 4), osc("sy", 1, 0.6, 2.0, 8)),
    **chuckle(2.0, 2),
  }},
  "2": {"duration": 1.0, "bones": {
    "hearts": hide, "giggle": hide,
    "kit_head": [{"t": 0, "y": 0}, {"t": 0.5, "y": -10, "ease": "outQuad"}, {"t": 1.0, "y": 0, "ease": "inQuad"}],
    "kit_eyes": [{"t": 0, "sx": 1.2, "sy": 1.3}],
    "surprise": osc("rot", -8, 8, 1.0, 2),
    "kit_tail": [{"t": 0, "rot": 25}],
    "dog_head": [{"t": 0, "rot": 0}], "dog_tail": osc("rot", -15, 15, 1.0, 4),
  }},
  "3": {"duration": 2.5, "bones": {
    "surprise": hide, "giggle": hide,
    "kit_body": [{"t": 0, "x": 0, "y": 0}, {"t": 0.4, "x": 30, "y": -160, "ease": "outQuad"}, {"t": 0.8, "x": 60, "y": 0, "ease": "inQuad"}, {"t": 1.0, "x": 60, "y": 0}, {"t": 2.5, "x": 60, "y": 0}],
    "kit_eyes": [{"t": 0, "sx": 1.2, "sy": 1.3}, {"t": 0.8, "sx": 1, "sy": 1}],
    "kit_tail": osc("rot", -10, 20, 2.5, 6),
    "dog_body": [{"t": 0, "y": 0}, {"t": 0.9, "y": 0}, {"t": 1.2, "y": -60, "ease": "outQuad"}, {"t": 1.5, "y": 0, "ease": "inQuad"}, {"t": 2.5, "y": 0}],
    "dog_tail": osc("rot", -25, 25, 2.5, 10),
    "dog_head": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": -10, "ease": "inOutSine"}, {"t": 2.5, "rot": -6}],
    "hearts": [{"t": 0, "visible": False}, {"t": 1.0, "visible": True, "sx": 0, "sy": 0, "y": 60}, {"t": 1.6, "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}, {"t": 2.5, "y": -10}],
  }},
  "4": {"duration": 2.0, "bones": {
    "surprise": hide, "giggle": hide,
    "kit_body": merge([{"t": 0, "x": 60}], osc("y", 0, -30, 2.0, 4)),
    "kit_head": osc("rot", -6, 6, 2.0, 2),
    "kit_eyes": blink(1.1),
    "kit_tail": osc("rot", -10, 20, 2.0, 4),
    "dog_body": [{"t": 0, "y": -30}, {"t": 0.25, "y": 0, "ease": "inQuad"}, {"t": 0.75, "y": -30, "ease": "outQuad"}, {"t": 1.25, "y": 0, "ease": "inQuad"}, {"t": 1.75, "y": -30, "ease": "outQuad"}, {"t": 2.0, "y": -30}],
    "dog_tail": osc("rot", -25, 25, 2.0, 8),
    "dog_head": osc("rot", -6, 2, 2.0, 2),
    "hearts": merge(wave("y", [-10, -40, -10], 2.0), osc("sx", 1, 1.15, 2.0, 4), osc("sy", 1, 1.15, 2.0, 4)),
  }}}}
dump(level_file("Level_16", "level.json"), level)
