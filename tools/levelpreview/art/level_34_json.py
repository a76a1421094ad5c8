from util import *
hide = [{"t": 0, "visible": False}]
R, ST, PAD = (230, 1300), (200, 650), (600, 250)
GAUGE = (R[0], R[1] - 58)
DOCK = (120, -500)                          # beside the station's nozzle
LAND = (PAD[0] - R[0], PAD[1] - R[1])       # standing on the pad
PATH = [(230, 1180), (320, 1000), (320, 820), (250, 700), (210, 650), (300, 580), (480, 550), (560, 380), (600, 220)]
twinkle = lambda d: osc("alpha", 1, 0.55, d, 4)
blinker = lambda d, n: osc("alpha", 1, 0.25, d, n, "stepped")
level = {
 "kind": "line",
 "lineColor": "#FFE9A8",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "stars", "parent": None, "pivot": [540, 720]},
  {"name": "moon", "parent": None, "pivot": [860, 330]},
  {"name": "pad_light", "parent": "moon", "pivot": [PAD[0] - 76, PAD[1] - 22]},
  {"name": "asteroid_a", "parent": None, "pivot": [200, 850]},
  {"name": "asteroid_b", "parent": None, "pivot": [400, 440]},
  {"name": "station", "parent": None, "pivot": list(ST)},
  {"name": "station_light", "parent": "station", "pivot": [ST[0], ST[1] - 108]},
  {"name": "rocket", "parent": None, "pivot": list(R)},
  {"name": "flame", "parent": "rocket", "pivot": list(R)},
  {"name": "puff", "parent": "rocket", "pivot": [R[0], R[1] + 40]},
  {"name": "needle", "parent": "rocket", "pivot": list(GAUGE)},
  {"name": "pup", "parent": "rocket", "pivot": [R[0], R[1] - 130]},
  {"name": "pup_eyes", "parent": "pup", "pivot": [R[0], R[1] - 156]},
  {"name": "pup_eyes_happy", "parent": "pup", "pivot": [R[0], R[1] - 154]},
  {"name": "pup_brow", "parent": "pup", "pivot": [R[0], R[1] - 168]},
  {"name": "pup_mouth", "parent": "pup", "pivot": [R[0], R[1] - 124]},
  {"name": "hearts", "parent": None, "pivot": [400, 200]}],
 "cards": [],
 "colliders": [
  {"name": "rocket", "tag": "Hint", "rect": [150, 1010, 160, 290]},
  {"name": "fuel", "tag": "Hint", "rect": [120, 570, 170, 170]},
  {"name": "pad", "tag": "Hint", "rect": [520, 130, 170, 130]},
  {"name": "asteroid_a", "tag": "Wall", "rect": [145, 795, 110, 110]},
  {"name": "asteroid_b", "tag": "Wall", "rect": [345, 385, 110, 110]}],
 "hints": [[230, 1150], list(ST), [PAD[0], PAD[1] - 40]],
 "solution": resample(PATH, 34),
 # Straight to the moon misses no rock, but the tank is nearly empty.
 "wrong": resample([(230, 1180), (600, 220)], 18),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "hearts": hide, "pup_eyes_happy": hide,
    "stars": twinkle(3.0), "station_light": blinker(3.0, 6), "pad_light": blinker(3.0, 4),
    "asteroid_a": osc("rot", 0, 10, 3.0, 2), "asteroid_b": osc("rot", 0, -10, 3.0, 2),
    "flame": [{"t": 0, "sy": 0.5}, {"t": 0.4, "sy": 0.2, "ease": "inQuad"}, {"t": 0.6, "sy": 0.6, "ease": "outQuad"}, {"t": 1.4, "sy": 0.3}, {"t": 1.6, "sy": 0.1, "ease": "inQuad"},
              {"t": 1.8, "sy": 0.5, "ease": "outQuad"}, {"t": 3.0, "sy": 0.5}],
    "puff": [{"t": 0, "alpha": 0, "sx": 0.6, "sy": 0.6, "y": 0}, {"t": 1.6, "alpha": 0, "sx": 0.6, "sy": 0.6, "y": 0}, {"t": 1.8, "alpha": 1, "sx": 1, "sy": 1, "ease": "outQuad"},
             {"t": 2.6, "alpha": 0, "sx": 1.4, "sy": 1.4, "y": 50}, {"t": 3.0, "alpha": 0, "sx": 0.6, "sy": 0.6, "y": 0, "ease": "stepped"}],
    "rocket": merge(osc("rot", 0, 2, 3.0, 4), [{"t": 0, "y": 0}, {"t": 1.6, "y": 0}, {"t": 1.7, "y": 6, "ease": "inQuad"}, {"t": 1.9, "y": 0, "ease": "outQuad"}, {"t": 3.0, "y": 0}]),
    "needle": [{"t": 0, "rot": 0}, {"t": 0.5, "rot": 8, "ease": "inOutSine"}, {"t": 1.0, "rot": 0, "ease": "inOutSine"}, {"t": 1.6, "rot": 0}, {"t": 1.8, "rot": -6, "ease": "outQuad"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "pup": [{"t": 0, "rot": 0}, {"t": 0.8, "rot": -6, "ease": "inOutSine"}, {"t": 2.0, "rot": 4, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "pup_eyes": merge(wave("y", [0, 6, 6, 0], 3.0), blink(2.3)),
    "pup_mouth": [{"t": 0, "sy": -0.8}],
  }},
  "2": {"duration": 1.0, "bones": {
    "hearts": hide, "pup_eyes": hide, "pup_brow": hide, "puff": hide,
    "stars": twinkle(1.0), "station_light": blinker(1.0, 4), "pad_light": blinker(1.0, 2),
    "flame": osc("sy", 0.6, 0.8, 1.0, 4),
    "rocket": osc("x", 0, 4, 1.0, 4),
    "pup": [{"t": 0, "y": 0}, {"t": 0.4, "y": -10, "ease": "outQuad"}, {"t": 1.0, "y": 0, "ease": "inQuad"}],
    "pup_mouth": [{"t": 0, "sx": 1.3, "sy": 1.3}],
  }},
  "3": {"duration": 3.0, "bones": {
    "pup_eyes": hide, "pup_brow": hide, "puff": hide,
    "stars": twinkle(3.0), "station_light": blinker(3.0, 6), "pad_light": blinker(3.0, 6),
    "rocket": [{"t": 0, "x": 0, "y": 0, "rot": 0, "sx": 1, "sy": 1}, {"t": 0.45, "x": 130, "y": -250, "rot": 8, "sx": 0.9, "sy": 0.9, "ease": "inSine"},
               {"t": 0.9, "x": DOCK[0], "y": DOCK[1], "rot": 0, "sx": 0.8, "sy": 0.8, "ease": "outSine"}, {"t": 1.5, "x": DOCK[0], "y": DOCK[1], "rot": 0},
               {"t": 1.75, "x": 260, "y": -600, "rot": 16, "sx": 0.75, "sy": 0.75, "ease": "inSine"}, {"t": 2.0, "x": 330, "y": -820, "rot": 12, "sx": 0.7, "sy": 0.7, "ease": "inSine"}, {"t": 2.45, "x": LAND[0], "y": LAND[1] - 30, "rot": 0, "sx": 0.6, "sy": 0.6, "ease": "outSine"},
               {"t": 2.7, "x": LAND[0], "y": LAND[1], "sx": 0.62, "sy": 0.58, "ease": "inQuad"}, {"t": 3.0, "x": LAND[0], "y": LAND[1], "sx": 0.6, "sy": 0.6, "ease": "outBack"}],
    "flame": [{"t": 0, "sy": 1, "alpha": 1}, {"t": 0.8, "sy": 1}, {"t": 0.9, "sy": 0.2, "ease": "inQuad"}, {"t": 1.5, "sy": 0.2}, {"t": 1.6, "sy": 1.3, "ease": "outBack"},
              {"t": 2.45, "sy": 1, "alpha": 1}, {"t": 2.7, "sy": 0.1, "alpha": 0, "ease": "inQuad"}],
    "needle": [{"t": 0, "rot": 0}, {"t": 0.9, "rot": 0}, {"t": 1.45, "rot": 120, "ease": "inOutSine"}, {"t": 3.0, "rot": 120}],
    "pup_eyes_happy": [{"t": 0, "sy": 1}],
    "pup_mouth": [{"t": 0, "sx": 1.3, "sy": 1.3}],
    "pup": [{"t": 0, "rot": 0}, {"t": 1.2, "rot": 0}, {"t": 1.35, "rot": -8, "ease": "outQuad"}, {"t": 1.5, "rot": 0, "ease": "inQuad"}, {"t": 3.0, "rot": 0}],
    "hearts": [{"t": 0, "visible": False}, {"t": 2.6, "visible": True, "sx": 0, "sy": 0, "y": 40}, {"t": 3.0, "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}],
  }},
  "4": {"duration": 2.0, "bones": {
    "pup_eyes": hide, "pup_brow": hide, "puff": hide, "flame": hide,
    "stars": twinkle(2.0), "station_light": blinker(2.0, 4), "pad_light": blinker(2.0, 4),
    "rocket": merge([{"t": 0, "x": LAND[0], "y": LAND[1]}], osc("sy", 0.6, 0.62, 2.0, 4), osc("sx", 0.6, 0.59, 2.0, 4)),
    "needle": [{"t": 0, "rot": 120}],
    "pup": merge(osc("y", 0, -12, 2.0, 4, "inOutQuad"), wave("rot", [0, -6, 0, 6, 0], 2.0)),
    "pup_mouth": [{"t": 0, "sx": 1.3, "sy": 1.3}],
    "hearts": merge(wave("y", [0, -30, 0], 2.0), osc("sx", 1, 1.15, 2.0, 4), osc("sy", 1, 1.15, 2.0, 4)),
  }}}}
dump(level_file("Level_34", "level.json"), level)
