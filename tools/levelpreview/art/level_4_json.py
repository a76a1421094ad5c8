from util import *
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
NOSE = {"x": -265, "y": -620, "rot": -360}
def snow(d):
    return {"snow_far": drift_loop(d, 160), "snow_near": drift_loop(d, 240, True)}
level = {
 "kind": "erase",
 "parts": [
  {"name":"bg","parent":None,"pivot":[540,720]},
  {"name":"snow_far","parent":None,"pivot":[540,360]},
  {"name":"snowman_body","parent":None,"pivot":[540,1375]},
  {"name":"snowman_arm_l","parent":"snowman_body","pivot":[410,840]},
  {"name":"snowman_arm_r","parent":"snowman_body","pivot":[670,840]},
  {"name":"scarf_tail","parent":"snowman_body","pivot":[575,775]},
  {"name":"snowman_head","parent":"snowman_body","pivot":[540,735]},
  {"name":"snowman_cheeks","parent":"snowman_head","pivot":[540,640]},
  {"name":"snowman_brows","parent":"snowman_head","pivot":[540,546]},
  {"name":"snowman_eyes","parent":"snowman_head","pivot":[540,585]},
  {"name":"snowman_mouth","parent":"snowman_head","pivot":[540,675]},
  {"name":"hat","parent":"snowman_head","pivot":[540,505]},
  {"name":"carrot","parent":None,"pivot":[800,1248]},
  {"name":"carrot_leaves","parent":"carrot","pivot":[802,1240]},
  {"name":"snow_near","parent":None,"pivot":[540,380]}],
 "cards": [{"name":"card_drift_right","required":True},{"name":"card_drift_left","required":False}],
 "hints": [[860, 1290]],
 "solution": resample([(740,1230),(990,1240),(1040,1310),(720,1300),(710,1370),(1050,1375)], 30),
 "wrong": resample([(60,1250),(310,1250),(350,1320),(40,1320),(40,1370),(360,1370)], 20),
 "animations": {
  "1": {"duration": 2.4, "bones": dict(snow(2.4), **{
    "snowman_cheeks": hide,
    "snowman_mouth": [{"t": 0, "sy": -1}],
    "snowman_arm_l": osc("rot", -40, -34, 2.4, 16), "snowman_arm_r": osc("rot", 40, 34, 2.4, 16),
    "snowman_eyes": blink(1.8),
    "scarf_tail": wave("rot", [0, 5, 0, -3, 0], 2.4),
    "carrot_leaves": osc("rot", -6, 6, 2.4, 4),
  })},
  "2": {"duration": 1.0, "bones": dict(snow(1.0), **{
    "snowman_cheeks": hide, "snowman_brows": hide,
    "snowman_eyes": [{"t": 0, "sx": 1.2, "sy": 1.25}],
    "snowman_mouth": [{"t": 0, "sx": 0.55, "sy": -0.7}],
    "snowman_arm_l": osc("rot", 10, 25, 1.0, 2), "snowman_arm_r": osc("rot", -10, -25, 1.0, 2),
    "carrot": merge(osc("rot", -6, 6, 1.0, 4), [{"t": 0, "y": 0}, {"t": 0.5, "y": -18, "ease": "outQuad"}, {"t": 1, "y": 0, "ease": "inQuad"}]),
    "scarf_tail": wave("rot", [0, 4, 0], 1.0),
  })},
  "3": {"duration": 2.5, "bones": dict(snow(2.5), **{
    "snowman_brows": hide,
    "carrot": [{"t": 0, "x": 0, "y": 0, "rot": 0}, {"t": 0.5, "x": -150, "y": -830, "rot": -190, "ease": "outQuad"}, dict(t=0.95, ease="inQuad", **NOSE)],
    "carrot_leaves": [{"t": 0, "alpha": 1, "y": 0}, {"t": 0.95, "alpha": 1, "y": 0}, {"t": 1.3, "alpha": 0, "y": -40, "ease": "outQuad"}],
    "snowman_head": [{"t": 0, "sy": 1}, {"t": 0.95, "sy": 1}, {"t": 1.05, "sy": 0.94, "ease": "outQuad"}, {"t": 1.4, "sy": 1, "ease": "outBack"}],
    "snowman_eyes": [{"t": 0, "sx": 1.2, "sy": 1.25}, {"t": 1.05, "sx": 1, "sy": 1, "ease": "outQuad"}, {"t": 2.1, "sy": 1}, {"t": 2.18, "sy": 0.1}, {"t": 2.26, "sy": 1}],
    "snowman_mouth": [{"t": 0, "sx": 0.55, "sy": -0.7}, {"t": 1.1, "sx": 1.1, "sy": 1.15, "ease": "outBack"}],
    "snowman_cheeks": [{"t": 0, "visible": False, "alpha": 0}, {"t": 1.0, "visible": True, "alpha": 0}, {"t": 1.5, "alpha": 0.9}],
    "hat": [{"t": 0, "y": 0, "rot": 0}, {"t": 1.0, "y": 0, "rot": 0}, {"t": 1.3, "y": -120, "rot": -15, "ease": "outQuad"}, {"t": 1.8, "y": 0, "rot": 0, "ease": "outBounce"}],
    "snowman_arm_l": [{"t": 0, "rot": 10}, {"t": 1.2, "rot": 45, "ease": "outQuad"}, {"t": 1.65, "rot": 10, "ease": "inOutSine"}, {"t": 2.1, "rot": 45, "ease": "inOutSine"}, {"t": 2.5, "rot": 10, "ease": "inOutSine"}],
    "snowman_arm_r": [{"t": 0, "rot": -10}, {"t": 1.2, "rot": -45, "ease": "outQuad"}, {"t": 1.65, "rot": -10, "ease": "inOutSine"}, {"t": 2.1, "rot": -45, "ease": "inOutSine"}, {"t": 2.5, "rot": -10, "ease": "inOutSine"}],
    "scarf_tail": wave("rot", [0, 8, -4, 0], 2.5),
  })},
  "4": {"duration": 2.0, "bones": dict(snow(2.0), **{
    "snowman_brows": hide, "carrot_leaves": [{"t": 0, "alpha": 0}], "snowman_cheeks": [{"t": 0, "alpha": 0.9}],
    "carrot": [dict(t=0, **NOSE)],
    "snowman_mouth": [{"t": 0, "sx": 1.1, "sy": 1.15}],
    "snowman_eyes": blink(1.4),
    "snowman_arm_l": osc("rot", 10, 45, 2.0, 4), "snowman_arm_r": osc("rot", -10, -45, 2.0, 4),
    "hat": osc("rot", 0, -8, 2.0, 2),
    "scarf_tail": wave("rot", [0, 6, 0, -3, 0], 2.0),
  })}}}
dump(level_file("Level_4", "level.json"), level)
