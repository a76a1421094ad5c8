from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
MOUSE, CHEESE = (180, 1200), (880, 420)
PATH = [MOUSE, (250, 1050), (285, 900), (290, 700), (320, 560), (500, 480), (700, 440), CHEESE]
sleep = lambda d: {
    "cat_body": wave("sy", [1, 1.04, 1], d), "cat_head": wave("y", [0, 4, 0], d),
    "zzz": merge(wave("y", [0, -30], d), [{"t": 0, "alpha": 0}, {"t": round(d * 0.3, 3), "alpha": 1}, {"t": d, "alpha": 0}]),
    "cat_tail": wave("rot", [0, 3, 0], d),
}
level = {
 "kind": "line",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "rug", "parent": None, "pivot": [540, 800]},
  {"name": "trap", "parent": None, "pivot": [160, 730]},
  {"name": "plate", "parent": None, "pivot": list(CHEESE)},
  {"name": "cheese", "parent": None, "pivot": list(CHEESE)},
  {"name": "cheese_bite", "parent": "cheese", "pivot": [CHEESE[0] - 40, CHEESE[1] + 20]},
  {"name": "smell", "parent": None, "pivot": [780, 300]},
  {"name": "cat_body", "parent": None, "pivot": [545, 810]},
  {"name": "cat_tail", "parent": "cat_body", "pivot": [700, 900]},
  {"name": "cat_head", "parent": "cat_body", "pivot": [455, 800]},
  {"name": "cat_ear", "parent": "cat_head", "pivot": [530, 700]},
  {"name": "zzz", "parent": None, "pivot": [300, 600]},
  {"name": "mouse_home", "parent": None, "pivot": list(MOUSE)},
  {"name": "mouse_cheese", "parent": None, "pivot": [CHEESE[0] - 150, CHEESE[1] + 70]},
  {"name": "hearts", "parent": None, "pivot": [840, 300]}],
 "cards": [],
 "colliders": [
  {"name": "mouse", "tag": "Hint", "rect": [MOUSE[0] - 70, MOUSE[1] - 80, 140, 150]},
  {"name": "cheese", "tag": "Hint", "rect": [CHEESE[0] - 110, CHEESE[1] - 90, 220, 180]},
  {"name": "cat", "tag": "Wall", "rect": [340, 610, 420, 350]},
  {"name": "tail", "tag": "Wall", "rect": [700, 880, 340, 110]},
  {"name": "trap", "tag": "Wall", "rect": [90, 680, 150, 100]}],
 "hints": [list(MOUSE), list(CHEESE)],
 "solution": resample(PATH, 30),
 # The shortest way runs right over the sleeping cat.
 "wrong": resample([MOUSE, CHEESE], 16),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "mouse_cheese": hide, "cheese_bite": hide, "hearts": hide,
    **sleep(3.0),
    "mouse_home": merge(wave("rot", [0, 4, 0, -4, 0], 3.0), wave("y", [0, -8, 0], 3.0)),
    "smell": merge(wave("y", [0, -20, 0], 3.0), osc("alpha", 1, 0.3, 3.0, 2)),
  }},
  "2": {"duration": 1.0, "bones": {
    "mouse_home": hide, "cheese_bite": hide, "hearts": hide, "smell": hide,
    **sleep(1.0),
    "mouse_cheese": [{"t": 0, "y": 0}, {"t": 0.5, "y": -14, "ease": "outQuad"}, {"t": 1.0, "y": 0, "ease": "inQuad"}],
  }},
  "3": {"duration": 2.5, "bones": {
    "mouse_home": hide, "smell": hide,
    **sleep(2.5),
    "cat_ear": [{"t": 0, "rot": 0}, {"t": 1.2, "rot": 0}, {"t": 1.3, "rot": 15, "ease": "outQuad"}, {"t": 1.45, "rot": 0, "ease": "inQuad"}, {"t": 2.5, "rot": 0}],
    "mouse_cheese": merge(osc("rot", 0, 8, 2.5, 10), osc("y", 0, -6, 2.5, 10)),
    "cheese_bite": [{"t": 0, "visible": False}, {"t": 0.8, "visible": True, "sx": 0.5, "sy": 0.5}, {"t": 1.0, "sx": 1, "sy": 1, "ease": "outBack"}],
    "hearts": [{"t": 0, "visible": False}, {"t": 1.0, "visible": True, "sx": 0, "sy": 0}, {"t": 1.5, "sx": 1, "sy": 1, "ease": "outBack"}, {"t": 2.5, "y": -10}],
  }},
  "4": {"duration": 2.0, "bones": {
    "mouse_home": hide, "smell": hide,
    **sleep(2.0),
    "mouse_cheese": merge(osc("rot", 0, 8, 2.0, 8), osc("y", 0, -6, 2.0, 8)),
    "hearts": merge(wave("y", [-10, -30, -10], 2.0), osc("sx", 1, 1.15, 2.0, 4), osc("sy", 1, 1.15, 2.0, 4)),
  }}}}
dump(level_file("Level_15", "level.json"), level)
