from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
def tears(d, n):
    ks = [{"t": 0, "y": 0, "alpha": 1}]
    for i in range(n):
        t1 = round(d * (i + 1) / n, 3)
        ks.append({"t": round(t1 - 0.01, 3), "y": 50, "alpha": 0})
        if i < n - 1:
            ks.append({"t": t1, "y": 0, "alpha": 1, "ease": "stepped"})
    return ks
def osc(ch, a, b, d, n):
    return [{"t": round(d*i/n,3), ch: a if i%2==0 else b, **({"ease":"inOutSine"} if i else {})} for i in range(n+1)]
PAC = {"x": -280, "y": -250, "rot": 180, "sx": 0.9, "sy": 0.9}
level = {
 "kind": "erase",
 "parts": [
  {"name":"bg","parent":None,"pivot":[540,720]},
  {"name":"window_stars","parent":None,"pivot":[820,290]},
  {"name":"mobile","parent":None,"pivot":[540,0]},
  {"name":"crib_back","parent":None,"pivot":[540,1000]},
  {"name":"baby_body","parent":None,"pivot":[540,1180]},
  {"name":"baby_arm_l","parent":"baby_body","pivot":[435,980]},
  {"name":"baby_arm_r","parent":"baby_body","pivot":[645,980]},
  {"name":"baby_head","parent":"baby_body","pivot":[540,910]},
  {"name":"baby_eyes","parent":"baby_head","pivot":[540,770]},
  {"name":"baby_eyes_cry","parent":"baby_head","pivot":[540,770]},
  {"name":"baby_eyes_sleep","parent":"baby_head","pivot":[540,776]},
  {"name":"baby_tears","parent":"baby_head","pivot":[540,830]},
  {"name":"baby_mouth","parent":"baby_head","pivot":[540,850]},
  {"name":"pacifier","parent":None,"pivot":[820,1110]},
  {"name":"zzz","parent":None,"pivot":[760,540]},
  {"name":"heart","parent":None,"pivot":[540,590]}],
 "cards": [{"name":"card_blanket","required":True},{"name":"card_pillow","required":False}],
 "hints": [[810, 1160]],
 "solution": resample([(670,1105),(940,1100),(955,1170),(660,1165),(660,1230),(950,1235)], 30),
 "wrong": resample([(190,1080),(340,1080),(345,1150),(190,1160)], 14),
 "animations": {
  "1": {"duration": 2.4, "bones": {
    "baby_eyes": hide, "baby_eyes_sleep": hide, "zzz": hide, "heart": hide,
    "baby_tears": tears(2.4, 3),
    "baby_mouth": merge(osc("sy", 1, 0.75, 2.4, 6), osc("sx", 1, 1.1, 2.4, 6)),
    "baby_arm_l": osc("rot", 0, 35, 2.4, 6), "baby_arm_r": osc("rot", -35, 0, 2.4, 6),
    "baby_body": osc("rot", -1.5, 1.5, 2.4, 8),
    "mobile": wave("rot", [0, 4, 0, -4, 0], 2.4),
  }},
  "2": {"duration": 1.0, "bones": {
    "baby_eyes_cry": hide, "baby_eyes_sleep": hide, "baby_tears": hide, "zzz": hide, "heart": hide,
    "baby_eyes": [{"t": 0, "sx": 1.1, "sy": 1.25}],
    "baby_mouth": [{"t": 0, "sx": 0.45, "sy": 0.5}],
    "baby_arm_l": [{"t": 0, "rot": 20}], "baby_arm_r": [{"t": 0, "rot": -20}],
    "baby_head": [{"t": 0, "y": 0}, {"t": 0.5, "y": -10, "ease": "outQuad"}, {"t": 1, "y": 0, "ease": "inQuad"}],
    "pacifier": osc("rot", -12, 12, 1.0, 4),
    "mobile": wave("rot", [0, 2, 0], 1.0),
  }},
  "3": {"duration": 2.5, "bones": {
    "baby_eyes_cry": hide, "baby_tears": hide,
    "pacifier": [{"t": 0, "x": 0, "y": 0, "rot": 0, "sx": 1, "sy": 1}, {"t": 0.5, "x": -150, "y": -430, "rot": 110, "sx": 1.05, "sy": 1.05, "ease": "outQuad"}, dict(t=0.9, ease="inQuad", **PAC)],
    "baby_mouth": [{"t": 0, "sx": 0.45, "sy": 0.5, "visible": True}, {"t": 0.9, "visible": False}],
    "baby_eyes": [{"t": 0, "visible": True, "sx": 1.1, "sy": 1.25}, {"t": 0.9, "sx": 1.3, "sy": 1.4, "ease": "outQuad"}, {"t": 1.2, "visible": False}],
    "baby_eyes_sleep": [{"t": 0, "visible": False}, {"t": 1.2, "visible": True}],
    "baby_body": [{"t": 0, "sy": 1}, {"t": 0.9, "sy": 1}, {"t": 1.0, "sy": 0.95, "ease": "outQuad"}, {"t": 1.3, "sy": 1, "ease": "outBack"}],
    "baby_arm_l": [{"t": 0, "rot": 20}, {"t": 0.9, "rot": 45, "ease": "outQuad"}, {"t": 1.6, "rot": 0, "ease": "inOutSine"}],
    "baby_arm_r": [{"t": 0, "rot": -20}, {"t": 0.9, "rot": -45, "ease": "outQuad"}, {"t": 1.6, "rot": 0, "ease": "inOutSine"}],
    "heart": [{"t": 0, "visible": False}, {"t": 1.1, "visible": True, "sx": 0, "sy": 0, "y": 30, "alpha": 1}, {"t": 1.5, "sx": 1.1, "sy": 1.1, "y": 0, "ease": "outBack"}, {"t": 2.1, "sx": 1, "sy": 1, "y": -60, "alpha": 1}, {"t": 2.5, "y": -90, "alpha": 0}],
    "zzz": [{"t": 0, "visible": False}, {"t": 1.9, "visible": True, "alpha": 0, "y": 20}, {"t": 2.5, "alpha": 1, "y": 0, "ease": "outSine"}],
    "mobile": wave("rot", [0, 6, -4, 0], 2.5),
  }},
  "4": {"duration": 3.0, "bones": {
    "baby_eyes": hide, "baby_eyes_cry": hide, "baby_tears": hide, "baby_mouth": hide, "heart": hide, "baby_eyes_sleep": show,
    "baby_body": wave("sy", [1, 1.025, 1], 3.0),
    "pacifier": merge([dict(t=0, **PAC)], wave("y", [-250, -258, -250], 3.0), osc("sx", 0.9, 0.8, 3.0, 6), osc("sy", 0.9, 0.82, 3.0, 6)),
    "zzz": merge(wave("y", [0, -40, 0], 3.0, "inOutSine"), wave("alpha", [1, 0.4, 1], 3.0)),
    "window_stars": merge(osc("sx", 1, 0.4, 3.0, 4), osc("sy", 1, 0.4, 3.0, 4)),
    "mobile": wave("rot", [0, 4, 0, -4, 0], 3.0),
  }}}}
dump(level_file("Level_3", "level.json"), level)
