from util import *
hide = [{"t": 0, "visible": False}]
def hops(d, n, h, x_end=None):
    ks = [{"t": 0, "y": 0, **({"x": 0} if x_end is not None else {})}]
    for i in range(n):
        t0, t1 = d * i / n, d * (i + 1) / n
        ks.append({"t": round((t0 + t1) / 2, 3), "y": -h, "ease": "outQuad"})
        k = {"t": round(t1, 3), "y": 0, "ease": "inQuad"}
        if x_end is not None:
            k["x"] = round(x_end * (i + 1) / n)
        ks.append(k)
    return ks
def squash(d, n):
    ks = [{"t": 0, "sy": 1, "sx": 1}]
    for i in range(n):
        ks.append({"t": round(d*(i+0.5)/n, 3), "sy": 0.93, "sx": 1.05, "ease": "inOutSine"})
        ks.append({"t": round(d*(i+1)/n, 3), "sy": 1, "sx": 1, "ease": "inOutSine"})
    return ks
level = {
 "kind": "erase",
 "parts": [
  {"name":"bg","parent":None,"pivot":[540,720]},
  {"name":"confetti","parent":None,"pivot":[540,300]},
  {"name":"bunny_a","parent":None,"pivot":[850,800]},
  {"name":"bunny_a_ears","parent":"bunny_a","pivot":[850,610]},
  {"name":"bunny_b","parent":None,"pivot":[205,1290]},
  {"name":"bunny_b_ears","parent":"bunny_b","pivot":[205,1100]},
  {"name":"fox_body","parent":None,"pivot":[540,1220]},
  {"name":"fox_tail","parent":"fox_body","pivot":[625,1170]},
  {"name":"fox_head","parent":"fox_body","pivot":[540,890]},
  {"name":"fox_ear_l","parent":"fox_head","pivot":[450,660]},
  {"name":"fox_ear_r","parent":"fox_head","pivot":[630,660]},
  {"name":"fox_eyes","parent":"fox_head","pivot":[540,750]},
  {"name":"fox_pupils","parent":"fox_eyes","pivot":[540,754]},
  {"name":"fox_mouth","parent":"fox_head","pivot":[540,862]},
  {"name":"question_mark","parent":None,"pivot":[540,560]}],
 "cards": [{"name":"card_bush_tr","required":True},{"name":"card_bush_bl","required":True},
           {"name":"card_bush_tl","required":False},{"name":"card_bush_br","required":False}],
 "hideGroup": "question_mark",
 "hints": [[850, 720], [205, 1210]],
 "solution": resample([(700,640),(1010,650),(1030,740),(680,740),(690,830),(1000,830),(360,1130),(60,1130),(40,1220),(380,1225),(360,1310),(50,1320)], 40),
 "wrong": resample([(70,680),(360,690),(380,770),(50,770),(70,850),(350,850)], 20),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "confetti": hide,
    "fox_pupils": [{"t": 0, "x": -12}, {"t": 0.9, "x": -12}, {"t": 1.2, "x": 12, "ease": "inOutSine"}, {"t": 2.4, "x": 12}, {"t": 2.7, "x": -12, "ease": "inOutSine"}, {"t": 3.0, "x": -12}],
    "fox_head": [{"t": 0, "rot": -4}, {"t": 0.9, "rot": -4}, {"t": 1.2, "rot": 4, "ease": "inOutSine"}, {"t": 2.4, "rot": 4}, {"t": 2.7, "rot": -4, "ease": "inOutSine"}, {"t": 3.0, "rot": -4}],
    "fox_mouth": [{"t": 0, "sy": -0.7, "sx": 0.8}],
    "fox_eyes": blink(2.0),
    "fox_tail": wave("rot", [0, 6, 0, -4, 0], 3.0),
    "question_mark": merge(wave("y", [0, -14, 0, -14, 0], 3.0), wave("rot", [-6, 6, -6], 3.0)),
    "bunny_a_ears": [{"t": 0, "rot": 0}, {"t": 0.5, "rot": 0}, {"t": 0.65, "rot": 8, "ease": "inOutSine"}, {"t": 0.8, "rot": -6, "ease": "inOutSine"}, {"t": 0.95, "rot": 0, "ease": "inOutSine"}, {"t": 3.0, "rot": 0}],
    "bunny_b_ears": [{"t": 0, "rot": 0}, {"t": 1.9, "rot": 0}, {"t": 2.05, "rot": -8, "ease": "inOutSine"}, {"t": 2.2, "rot": 6, "ease": "inOutSine"}, {"t": 2.35, "rot": 0, "ease": "inOutSine"}, {"t": 3.0, "rot": 0}],
  }},
  "2": {"duration": 1.0, "bones": {
    "confetti": hide, "question_mark": hide,
    "fox_eyes": [{"t": 0, "sx": 1.15, "sy": 1.2}],
    "fox_mouth": [{"t": 0, "sx": 0.5, "sy": -0.6}],
    "fox_ear_l": [{"t": 0, "rot": -10}], "fox_ear_r": [{"t": 0, "rot": 10}],
    "fox_head": [{"t": 0, "y": 0}, {"t": 0.5, "y": -10, "ease": "outQuad"}, {"t": 1.0, "y": 0, "ease": "inQuad"}],
    "bunny_a": squash(1.0, 2), "bunny_b": merge(squash(1.0, 2)),
    "bunny_a_ears": osc("rot", -8, 8, 1.0, 4), "bunny_b_ears": osc("rot", 8, -8, 1.0, 4),
  }},
  "3": {"duration": 2.5, "bones": {
    "question_mark": hide,
    "confetti": merge([{"t": 0, "visible": False}, {"t": 0.9, "visible": True}], [{"t": 0.9, "y": -200, "alpha": 1}, {"t": 2.0, "y": 20, "alpha": 1}, {"t": 2.5, "y": 60, "alpha": 0}]),
    "bunny_a": hops(1.6, 2, 90, -80) + [{"t": 2.5, "y": 0, "x": -80}],
    "bunny_b": hops(1.6, 2, 90, 100) + [{"t": 2.5, "y": 0, "x": 100}],
    "bunny_a_ears": osc("rot", -10, 10, 2.5, 6), "bunny_b_ears": osc("rot", 10, -10, 2.5, 6),
    "fox_body": [{"t": 0, "y": 0, "sy": 1}, {"t": 0.8, "y": 0, "sy": 0.92, "ease": "inQuad"}, {"t": 1.15, "y": -90, "sy": 1.06, "ease": "outQuad"}, {"t": 1.5, "y": 0, "sy": 1, "ease": "inQuad"}, {"t": 1.7, "sy": 0.95, "ease": "outQuad"}, {"t": 2.0, "sy": 1, "ease": "outBack"}],
    "fox_mouth": [{"t": 0, "sx": 0.5, "sy": -0.6}, {"t": 0.8, "sx": 1.3, "sy": 1.4, "ease": "outBack"}],
    "fox_eyes": [{"t": 0, "sx": 1.15, "sy": 1.2}, {"t": 0.8, "sx": 1, "sy": 1}],
    "fox_ear_l": [{"t": 0, "rot": -10}, {"t": 1.15, "rot": 10, "ease": "outQuad"}, {"t": 1.6, "rot": 0, "ease": "outBack"}],
    "fox_ear_r": [{"t": 0, "rot": 10}, {"t": 1.15, "rot": -10, "ease": "outQuad"}, {"t": 1.6, "rot": 0, "ease": "outBack"}],
    "fox_tail": osc("rot", 0, 14, 2.5, 6),
  }},
  "4": {"duration": 2.0, "bones": {
    "question_mark": hide,
    "confetti": drift_loop(2.0, 220),
    "bunny_a": merge(hops(2.0, 4, 45), [{"t": 0, "x": -80}]),
    "bunny_b": merge(hops(2.0, 3, 55), [{"t": 0, "x": 100}]),
    "bunny_a_ears": osc("rot", -10, 8, 2.0, 4), "bunny_b_ears": osc("rot", 10, -8, 2.0, 4),
    "fox_body": hops(2.0, 2, 28),
    "fox_mouth": [{"t": 0, "sx": 1.3, "sy": 1.4}],
    "fox_eyes": blink(1.3),
    "fox_tail": osc("rot", 0, 14, 2.0, 4),
    "fox_head": wave("rot", [0, 3, 0, -3, 0], 2.0),
  }}}}
dump(level_file("Level_5", "level.json"), level)
