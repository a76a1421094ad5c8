from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
T = (640, 1150)
H = lambda x, y: [x - 80, y]
run = lambda d, n: {
    "hare_leg_back": osc("rot", -20, 25, d, n), "hare_leg_front": osc("rot", 25, -20, d, n),
    "hare_arm": osc("rot", -30, 20, d, n), "hare_body": osc("y", 0, -14, d, n * 2),
    "hare_ear_back": osc("rot", 0, -10, d, n), "hare_head": osc("rot", 0, -4, d, n),
}
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "finish", "parent": None, "pivot": [1000, 1250]},
  {"name": "tree", "parent": None, "pivot": [130, 900]},
  {"name": "hare_body", "parent": None, "pivot": H(320, 1040)},
  {"name": "hare_ear_back", "parent": "hare_body", "pivot": H(345, 700)},
  {"name": "hare_leg_back", "parent": "hare_body", "pivot": H(280, 1000)},
  {"name": "hare_leg_front", "parent": "hare_body", "pivot": H(350, 1010)},
  {"name": "hare_arm", "parent": "hare_body", "pivot": H(360, 870)},
  {"name": "hare_head", "parent": "hare_body", "pivot": H(370, 840)},
  {"name": "hare_eyes_upset", "parent": "hare_head", "pivot": H(410, 758)},
  {"name": "hare_eyes_shut", "parent": "hare_head", "pivot": H(411, 765)},
  {"name": "hare_mouth", "parent": "hare_head", "pivot": H(451, 812)},
  {"name": "sweat", "parent": "hare_head", "pivot": H(300, 665)},
  {"name": "zzz", "parent": None, "pivot": H(440, 800)},
  {"name": "tort_body", "parent": None, "pivot": [T[0], T[1] + 50]},
  {"name": "tort_legs", "parent": "tort_body", "pivot": [T[0], T[1]]},
  {"name": "tort_head", "parent": "tort_body", "pivot": [T[0] + 110, T[1] - 20]},
  {"name": "tort_eyes", "parent": "tort_head", "pivot": [T[0] + 222, T[1] - 118]},
  {"name": "tort_goggles", "parent": "tort_head", "pivot": [T[0] + 222, T[1] - 118]},
  {"name": "medal", "parent": "tort_head", "pivot": [T[0] + 200, T[1] - 55]},
  {"name": "speed", "parent": None, "pivot": [T[0] - 350, T[1] - 100]},
  {"name": "confetti", "parent": None, "pivot": [930, 550]}],
 "cards": [{"name": "card_bush", "required": False}, {"name": "card_rocket", "required": True}],
 "hints": [[T[0] - 40, T[1] - 130]],
 "solution": resample([(T[0] - 300, T[1] - 170), (T[0] + 120, T[1] - 170), (T[0] + 120, T[1] - 110), (T[0] - 300, T[1] - 110), (T[0] - 280, T[1] - 60), (T[0] + 90, T[1] - 60)], 32),
 "wrong": resample([(90, 1320), (300, 1300), (290, 1370), (90, 1380)], 14),
 "animations": {
  "1": {"duration": 1.0, "bones": {
    "hare_eyes_shut": hide, "zzz": hide, "medal": hide, "confetti": hide,
    **run(1.0, 4),
    "sweat": merge(osc("y", 0, 10, 1.0, 2), osc("alpha", 1, 0.5, 1.0, 2)),
    "tort_body": [{"t": round(i / 20, 3), "y": (-4 if i % 2 else 0) if 0 < i < 20 else 0} for i in range(21)],
    "tort_head": osc("rot", 0, -6, 1.0, 4),
    "speed": merge(wave("x", [0, -40], 1.0), [{"t": 0, "alpha": 1}, {"t": 0.8, "alpha": 1}, {"t": 1.0, "alpha": 0}]),
  }},
  "2": {"duration": 1.0, "bones": {
    "speed": hide, "sweat": hide, "hare_eyes_shut": hide, "zzz": hide, "medal": hide, "confetti": hide,
    "hare_head": [{"t": 0, "rot": 0}, {"t": 0.5, "rot": -8, "ease": "outQuad"}, {"t": 1.0, "rot": 0, "ease": "inQuad"}],
    "hare_mouth": [{"t": 0, "sx": 1.4, "sy": -1.4}],
    "tort_head": [{"t": 0, "rot": 0}, {"t": 0.5, "rot": 8, "ease": "inOutSine"}, {"t": 1.0, "rot": 0, "ease": "inOutSine"}],
    "tort_eyes": [{"t": 0, "sx": 1.2, "sy": 1.2}],
  }},
  "3": {"duration": 3.0, "bones": {
    "speed": hide, "sweat": hide, "hare_eyes_upset": hide, "tort_goggles": hide,
    "hare_body": [{"t": 0, "rot": 0, "y": 0}, {"t": 0.6, "rot": 8, "ease": "inOutSine"}, {"t": 1.2, "rot": 72, "y": 40, "ease": "inOutSine"}, {"t": 3.0, "rot": 72, "y": 40}],
    "hare_mouth": [{"t": 0, "sx": 1, "sy": 1}],
    "zzz": [{"t": 0, "visible": False}, {"t": 1.3, "visible": True, "alpha": 0, "x": 200, "y": 150}, {"t": 1.8, "alpha": 1, "y": 120}, {"t": 3.0, "alpha": 1, "y": 90}],
    "tort_body": [{"t": 0, "x": 0}, {"t": 0.5, "x": 0}, {"t": 3.0, "x": 190, "ease": "inOutSine"}],
    "tort_legs": osc("rot", -6, 6, 3.0, 12),
    "tort_head": osc("rot", 0, -5, 3.0, 6),
    "medal": [{"t": 0, "visible": False}, {"t": 2.6, "visible": True, "sx": 0, "sy": 0}, {"t": 3.0, "sx": 1, "sy": 1, "ease": "outBack"}],
    "confetti": [{"t": 0, "visible": False}, {"t": 2.5, "visible": True, "sx": 0.2, "sy": 0.2}, {"t": 3.0, "sx": 1, "sy": 1, "ease": "outBack"}],
  }},
  "4": {"duration": 2.0, "bones": {
    "speed": hide, "sweat": hide, "hare_eyes_upset": hide, "tort_goggles": hide,
    "hare_body": [{"t": 0, "rot": 72, "y": 40}],
    "hare_leg_back": [{"t": 0, "rot": 10}], "hare_leg_front": [{"t": 0, "rot": 10}],
    "zzz": merge([{"t": 0, "x": 200}], wave("y", [90, 60, 90], 2.0), osc("alpha", 1, 0.4, 2.0, 2)),
    "tort_body": merge([{"t": 0, "x": 190}], osc("y", 0, -16, 2.0, 4)),
    "tort_head": osc("rot", 0, -10, 2.0, 2),
    "tort_eyes": blink(1.2),
    "confetti": merge(osc("sx", 1, 1.2, 2.0, 4), osc("sy", 1, 1.2, 2.0, 4), osc("rot", -10, 10, 2.0, 2)),
  }}}}
dump(level_file("Level_17", "level.json"), level)
