from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
fall = lambda d: merge([{"t":0,"y":0,"alpha":0},{"t":round(d*0.15,3),"y":150,"alpha":1},{"t":round(d*0.8,3),"y":780,"alpha":1},{"t":d,"y":900,"alpha":0}], wave("x", [0, 60, -40, 30, 0], d), wave("rot", [0, 25, -20, 15, 0], d))
def wag(dur, n, a, b):
    return [{"t": round(dur*i/n,3), "rot": a if i%2==0 else b, **({"ease":"inOutSine"} if i else {})} for i in range(n+1)]
level = {
 "kind": "erase",
 "parts": [
  {"name":"bg","parent":None,"pivot":[540,720]},
  {"name":"tree","parent":None,"pivot":[950,960]},
  {"name":"leaf_fall","parent":None,"pivot":[700,280]},
  {"name":"dog_body","parent":None,"pivot":[475,1250]},
  {"name":"dog_tail","parent":"dog_body","pivot":[345,1120]},
  {"name":"dog_head","parent":"dog_body","pivot":[475,900]},
  {"name":"dog_ear_l","parent":"dog_head","pivot":[350,670]},
  {"name":"dog_ear_r","parent":"dog_head","pivot":[600,670]},
  {"name":"dog_brows","parent":"dog_head","pivot":[475,705]},
  {"name":"dog_eyes","parent":"dog_head","pivot":[475,748]},
  {"name":"dog_eyes_happy","parent":"dog_head","pivot":[475,745]},
  {"name":"dog_mouth","parent":"dog_head","pivot":[475,853]},
  {"name":"ball","parent":"dog_head","pivot":[795,1150]},
  {"name":"hearts","parent":None,"pivot":[475,580]}],
 "cards": [{"name":"card_leaves","required":True},{"name":"card_bush","required":False}],
 "hints": [[815, 1200]],
 "solution": resample([(690,1150),(950,1150),(990,1230),(650,1220),(640,1280),(990,1290)], 30),
 "wrong": resample([(20,1200),(120,1180),(240,1260),(140,1320),(30,1320)], 16),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "hearts": hide, "dog_eyes_happy": hide, "leaf_fall": fall(3.0),
    "tree": wave("rot", [0, 1.2, 0, -1.2, 0], 3.0),
    "dog_body": wave("sy", [1, 1.015, 1], 3.0),
    "dog_tail": wave("rot", [28, 24, 28], 3.0),
    "dog_ear_l": wave("rot", [-3, 2, -3], 3.0), "dog_ear_r": wave("rot", [3, -2, 3], 3.0),
    "dog_eyes": merge([{"t":0,"x":10,"sy":1},{"t":2.2,"sy":1},{"t":2.28,"sy":0.1,"ease":"inQuad"},{"t":2.36,"sy":1,"ease":"outQuad"}]),
    "dog_mouth": [{"t":0,"sy":-0.8}],
  }},
  "2": {"duration": 1.0, "bones": {
    "hearts": hide, "dog_eyes_happy": hide, "dog_brows": hide, "leaf_fall": hide,
    "dog_head": [{"t":0,"y":0},{"t":0.5,"y":-12,"ease":"outQuad"},{"t":1,"y":0,"ease":"inQuad"}],
    "dog_tail": wag(1.0, 4, -15, 30),
    "dog_ear_l": [{"t":0,"rot":18}], "dog_ear_r": [{"t":0,"rot":-18}],
    "dog_eyes": [{"t":0,"x":10,"sx":1.15,"sy":1.25}],
    "dog_mouth": [{"t":0,"sx":0.5,"sy":-0.6}],
    "ball": [{"t":0,"y":0},{"t":0.5,"y":-40,"ease":"outQuad"},{"t":1,"y":0,"ease":"inQuad"}],
  }},
  "3": {"duration": 2.5, "bones": {
    "dog_brows": hide, "leaf_fall": fall(2.5),
    "ball": [{"t":0,"x":0,"y":0,"sx":1,"sy":1},{"t":0.45,"x":-170,"y":-520,"sx":0.95,"sy":0.95,"ease":"outQuad"},{"t":0.9,"x":-320,"y":-282,"sx":0.75,"sy":0.75,"ease":"inQuad"}],
    "dog_mouth": [{"t":0,"sx":0.5,"sy":-0.6},{"t":0.85,"sx":1.3,"sy":1.3,"ease":"outQuad"}],
    "dog_eyes": [{"t":0,"visible":True,"x":10,"sx":1.15,"sy":1.25},{"t":0.9,"x":-12,"ease":"inOutSine"},{"t":1.0,"visible":False,"ease":"stepped"}],
    "dog_eyes_happy": [{"t":0,"visible":False},{"t":1.0,"visible":True}],
    "dog_head": [{"t":0,"rot":0,"y":0},{"t":0.9,"rot":-6,"y":-20,"ease":"outQuad"},{"t":1.1,"rot":0,"y":12,"ease":"inQuad"},{"t":1.5,"y":0,"ease":"outBack"},{"t":2.5,"rot":-4,"ease":"inOutSine"}],
    "dog_body": [{"t":0,"y":0,"sy":1},{"t":1.1,"y":0,"sy":0.94,"ease":"inQuad"},{"t":1.4,"y":-60,"sy":1.05,"ease":"outQuad"},{"t":1.75,"y":0,"sy":1,"ease":"inQuad"},{"t":2.5,"y":0,"sy":1}],
    "dog_tail": wag(2.5, 10, -20, 30),
    "dog_ear_l": [{"t":0,"rot":18},{"t":1.4,"rot":35,"ease":"outQuad"},{"t":1.8,"rot":0,"ease":"outBack"}],
    "dog_ear_r": [{"t":0,"rot":-18},{"t":1.4,"rot":-35,"ease":"outQuad"},{"t":1.8,"rot":0,"ease":"outBack"}],
    "hearts": [{"t":0,"visible":False},{"t":1.4,"visible":True,"sx":0,"sy":0,"y":40},{"t":2.0,"sx":1,"sy":1,"y":0,"ease":"outBack"}],
  }},
  "4": {"duration": 2.0, "bones": {
    "dog_brows": hide, "dog_eyes": hide, "dog_eyes_happy": show, "leaf_fall": fall(2.0),
    "ball": [{"t":0,"x":-320,"y":-282,"sx":0.75,"sy":0.75}],
    "dog_mouth": [{"t":0,"sx":1.3,"sy":1.3}],
    "dog_head": wave("rot", [-4, 4, -4], 2.0),
    "dog_body": wave("sy", [1, 1.02, 1], 1.0),
    "dog_tail": wag(2.0, 8, -20, 30),
    "dog_ear_l": wave("rot", [0, 10, 0, 10, 0], 2.0), "dog_ear_r": wave("rot", [0, -10, 0, -10, 0], 2.0),
    "hearts": merge(wave("y", [0, -30, 0], 2.0), wave("sx", [1, 1.15, 1, 1.15, 1], 2.0), wave("sy", [1, 1.15, 1, 1.15, 1], 2.0)),
  }}}}
dump(level_file("Level_2", "level.json"), level)
