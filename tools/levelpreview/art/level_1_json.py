from util import *
cloud = resample([(420,235),(700,250),(860,330),(230,380),(220,470),(870,460),(860,560),(250,580),(330,650),(780,660)], 40)
hide_later = [{"t": 0, "visible": False}]
rain = [{"t":0,"y":0,"alpha":1},{"t":1,"y":90,"alpha":0},{"t":1.01,"y":0,"alpha":1,"ease":"stepped"},
        {"t":2,"y":90,"alpha":0},{"t":2.01,"y":0,"alpha":1,"ease":"stepped"},{"t":3,"y":90,"alpha":0}]
flap = lambda dur, n: [{"t": round(dur*i/n,3), "sx": 1 if i%2==0 else 0.35, **({"ease":"inOutSine"} if i else {})} for i in range(n+1)]
level = {
 "kind": "erase",
 "parts": [
  {"name":"bg","parent":None,"pivot":[540,720]},
  {"name":"sun","parent":None,"pivot":[540,400]},
  {"name":"sun_rays","parent":"sun","pivot":[540,400]},
  {"name":"sun_eyes","parent":"sun","pivot":[540,390]},
  {"name":"sparkles","parent":None,"pivot":[540,420]},
  {"name":"rain","parent":None,"pivot":[540,820]},
  {"name":"flower_pot","parent":None,"pivot":[540,1340]},
  {"name":"flower_stem","parent":"flower_pot","pivot":[540,1155]},
  {"name":"flower_head","parent":"flower_stem","pivot":[540,965]},
  {"name":"flower_brows","parent":"flower_head","pivot":[540,858]},
  {"name":"flower_eyes","parent":"flower_head","pivot":[540,885]},
  {"name":"flower_mouth","parent":"flower_head","pivot":[540,924]},
  {"name":"butterfly","parent":None,"pivot":[830,775]}],
 "cards": [{"name":"card_cloud","required":True}],
 "hideGroup": "rain",
 "hints": [[540, 430]],
 "solution": cloud,
 "wrong": [[120,1200],[160,1210],[200,1220],[240,1225],[280,1230],[320,1240],[360,1250],[400,1255]],
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "rain": rain,
    "sparkles": hide_later, "butterfly": hide_later,
    "flower_stem": wave("rot", [-7, -4, -7], 3.0),
    "flower_head": merge(wave("rot", [-24, -19, -24], 3.0), wave("y", [8, 4, 8], 3.0)),
    "flower_mouth": [{"t":0,"sy":-1}],
    "flower_brows": [{"t":0,"visible":True}],
    "flower_eyes": blink(2.3),
  }},
  "2": {"duration": 1.0, "bones": {
    "rain": hide_later, "sparkles": hide_later, "butterfly": hide_later, "flower_brows": hide_later,
    "sun": merge(wave("sx", [1, 1.06, 1], 1.0), wave("sy", [1, 1.06, 1], 1.0)),
    "sun_rays": [{"t":0,"rot":0},{"t":1,"rot":30}],
    "flower_head": [{"t":0,"sx":1.12,"sy":0.9,"y":-6},{"t":0.5,"sx":1,"sy":1.06,"y":-14,"ease":"outBack"},{"t":1,"sx":1.12,"sy":0.9,"y":-6,"ease":"inOutSine"}],
    "flower_eyes": [{"t":0,"sy":1.3,"sx":1.15}],
    "flower_mouth": [{"t":0,"sy":0.5,"sx":0.6}],
  }},
  "3": {"duration": 2.5, "bones": {
    "rain": hide_later, "flower_brows": hide_later,
    "sun": [{"t":0,"sx":1,"sy":1},{"t":0.6,"sx":1.12,"sy":1.12,"ease":"outBack"}],
    "sun_rays": [{"t":0,"rot":0},{"t":2.5,"rot":90,"ease":"outQuad"}],
    "sparkles": [{"t":0,"visible":True,"sx":0,"sy":0},{"t":0.3,"sx":0,"sy":0},{"t":0.8,"sx":1,"sy":1,"ease":"outBack"}],
    "flower_stem": [{"t":0,"rot":0},{"t":0.6,"rot":4,"ease":"inOutSine"},{"t":1.2,"rot":-4,"ease":"inOutSine"},{"t":1.8,"rot":2,"ease":"inOutSine"},{"t":2.5,"rot":-2,"ease":"inOutSine"}],
    "flower_head": [{"t":0,"sx":1,"sy":1,"rot":0},{"t":0.4,"sx":1.18,"sy":1.18,"rot":8,"ease":"outBack"},{"t":1.0,"sx":1.05,"sy":1.05,"rot":-8,"ease":"inOutSine"},{"t":1.6,"rot":6,"ease":"inOutSine"},{"t":2.5,"sx":1.05,"sy":1.05,"rot":-6,"ease":"inOutSine"}],
    "flower_mouth": [{"t":0,"sy":0.5,"sx":0.6},{"t":0.4,"sy":1.2,"sx":1.1,"ease":"outBack"}],
    "butterfly": merge([{"t":0,"visible":True,"x":420,"y":-380},{"t":2.2,"x":0,"y":0,"ease":"outSine"}], flap(2.5, 14)),
  }},
  "4": {"duration": 2.0, "bones": {
    "rain": hide_later, "flower_brows": hide_later,
    "sun": merge(wave("sx", [1.12, 1.16, 1.12], 2.0), wave("sy", [1.12, 1.16, 1.12], 2.0)),
    "sun_rays": [{"t":0,"rot":90},{"t":2,"rot":120}],
    "sun_eyes": blink(1.5),
    "sparkles": merge(wave("sx", [1, 0.7, 1], 2.0), wave("sy", [1, 0.7, 1], 2.0)),
    "flower_stem": wave("rot", [-2, 2, -2], 2.0),
    "flower_head": merge(wave("rot", [-6, 6, -6], 2.0), [{"t":0,"sx":1.05,"sy":1.05}]),
    "flower_mouth": [{"t":0,"sy":1.2,"sx":1.1}],
    "flower_eyes": blink(0.8),
    "butterfly": merge(wave("y", [0, -24, 0], 2.0), flap(2.0, 12)),
  }}}}
dump(level_file("Level_1", "level.json"), level)
