from util import *
hide = [{"t": 0, "visible": False}]
CUP, SACK, MITT, HOLE, JAR = (130, 745), (165, 1250), (440, 1300), (640, 1196), (560, 700)
hop = lambda d, h, n: [k for i in range(n) for k in ([{"t": round(d * i / n, 3), "y": 0, **({"ease": "inQuad"} if i else {})}, {"t": round(d * (i + 0.5) / n, 3), "y": -h, "ease": "outQuad"}])] + [{"t": d, "y": 0, "ease": "inQuad"}]
munch = lambda d: osc("sy", 1, 0.94, d, 8)
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "mouse_a", "parent": None, "pivot": [CUP[0], CUP[1] + 55]},
  {"name": "mouse_b", "parent": None, "pivot": [SACK[0], SACK[1] - 10]},
  {"name": "mouse_c", "parent": None, "pivot": [MITT[0] - 10, MITT[1] + 34]},
  {"name": "cheese", "parent": None, "pivot": [350, 810]},
  {"name": "crumbs", "parent": None, "pivot": [280, 1000]},
  {"name": "cat_tail", "parent": None, "pivot": [870, 1180]},
  {"name": "cat_body", "parent": None, "pivot": [850, 1280]},
  {"name": "cat_arm", "parent": "cat_body", "pivot": [760, 960]},
  {"name": "cat_paw", "parent": "cat_body", "pivot": [940, 960]},
  {"name": "cat_head", "parent": "cat_body", "pivot": [850, 820]},
  {"name": "cat_eyes_puzzled", "parent": "cat_head", "pivot": [850, 708]},
  {"name": "cat_eyes_happy", "parent": "cat_head", "pivot": [850, 706]},
  {"name": "cat_mouth", "parent": "cat_head", "pivot": [850, 778]},
  {"name": "question_marks", "parent": None, "pivot": [860, 560]},
  {"name": "hearts", "parent": None, "pivot": [540, 700]}],
 "cards": [{"name": "card_jar", "required": False}, {"name": "card_door", "required": False},
           {"name": "card_cup", "required": True}, {"name": "card_sack", "required": True}, {"name": "card_mitt", "required": True}],
 "hideGroup": "question_marks",
 "hints": [list(CUP), [SACK[0], SACK[1] - 100], [MITT[0], MITT[1] - 10]],
 # one stroke for all three: over the mug, down the sack, across the mitt
 "solution": resample([(80, 700), (190, 700), (190, 790), (80, 790), (90, 1060), (240, 1060), (240, 1150), (90, 1150), (100, 1230), (250, 1230), (360, 1270), (520, 1270), (520, 1330), (370, 1330)], 40),
 # the mouse hole is where a mouse should be; its door hides nothing
 "wrong": resample([(HOLE[0] - 30, HOLE[1] - 20), (HOLE[0] + 30, HOLE[1] - 20), (HOLE[0] + 30, HOLE[1] + 30), (HOLE[0] - 30, HOLE[1] + 30)], 14),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "cat_eyes_happy": hide, "hearts": hide,
    "cat_head": [{"t": 0, "rot": 0}, {"t": 0.8, "rot": -8, "ease": "inOutSine"}, {"t": 1.8, "rot": -8}, {"t": 2.4, "rot": 4, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "cat_eyes_puzzled": merge(wave("x", [0, -14, -14, 10, 0], 3.0), blink(1.3)),
    "cat_paw": osc("rot", 0, 8, 3.0, 4),
    "cat_tail": osc("rot", -6, 6, 3.0, 2),
    "cat_mouth": [{"t": 0, "sx": 0.7}],
    "question_marks": merge(osc("y", 0, -12, 3.0, 2), osc("rot", -4, 4, 3.0, 2)),
    "mouse_a": munch(3.0), "mouse_b": munch(3.0), "mouse_c": munch(3.0),
  }},
  "2": {"duration": 1.0, "bones": {
    "cat_eyes_happy": hide, "hearts": hide,
    # caught! three mice freeze mid-bite, the cat's eyes go wide
    "cat_eyes_puzzled": [{"t": 0, "sx": 1.3, "sy": 1.3}],
    "cat_mouth": [{"t": 0, "sx": 0.6, "sy": 1.6}],
    "question_marks": [{"t": 0, "sy": 1.3, "sx": 1.3}],
    "cat_head": [{"t": 0, "y": 0}, {"t": 0.5, "y": -10, "ease": "outQuad"}, {"t": 1.0, "y": 0, "ease": "inQuad"}],
    "mouse_a": osc("rot", -4, 4, 1.0, 4), "mouse_b": osc("rot", 4, -4, 1.0, 4), "mouse_c": osc("rot", -4, 4, 1.0, 4),
  }},
  "3": {"duration": 3.0, "bones": {
    "cat_eyes_puzzled": [{"t": 0, "visible": True, "sx": 1.3, "sy": 1.3}, {"t": 1.0, "visible": False}],
    "cat_eyes_happy": [{"t": 0, "visible": False}, {"t": 1.0, "visible": True}],
    "cat_mouth": [{"t": 0, "sx": 0.6, "sy": 1.6}, {"t": 1.0, "sx": 1.4, "sy": -1.6, "ease": "outBack"}],
    "question_marks": hide,
    # the mice own up and hop; the chef laughs and waves them over
    "mouse_a": hop(3.0, 40, 3), "mouse_b": hop(3.0, 50, 3), "mouse_c": hop(3.0, 40, 3),
    "cat_body": [{"t": 0, "sy": 1}, {"t": 1.0, "sy": 1}, {"t": 1.3, "sy": 0.96, "ease": "outQuad"}, {"t": 1.6, "sy": 1, "ease": "inOutSine"}, {"t": 3.0, "sy": 1}],
    "cat_head": [{"t": 0, "rot": 0}, {"t": 1.2, "rot": 8, "ease": "inOutSine"}, {"t": 1.8, "rot": -6, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "cat_paw": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": 0}, {"t": 1.6, "rot": -30, "ease": "outBack"}, {"t": 2.3, "rot": 10, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "hearts": [{"t": 0, "visible": False}, {"t": 1.2, "visible": True, "sx": 0.3, "sy": 0.3, "y": 40}, {"t": 2.0, "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}, {"t": 3.0, "y": 0}],
    "cat_tail": osc("rot", -10, 10, 3.0, 4),
  }},
  "4": {"duration": 2.0, "bones": {
    "cat_eyes_puzzled": hide,
    "cat_mouth": [{"t": 0, "sx": 1.4, "sy": -1.6}],
    "question_marks": hide,
    "mouse_a": hop(2.0, 26, 2), "mouse_b": merge(hop(2.0, 30, 2)), "mouse_c": hop(2.0, 26, 2),
    "cat_head": osc("rot", 0, 6, 2.0, 2),
    "cat_eyes_happy": blink(1.2),
    "cat_paw": osc("rot", 0, -16, 2.0, 4),
    "cat_tail": osc("rot", -10, 10, 2.0, 2),
    "hearts": merge(osc("y", 0, -16, 2.0, 2), osc("sx", 1, 1.08, 2.0, 4), osc("sy", 1, 1.08, 2.0, 4)),
  }}}}
dump(level_file("Level_38", "level.json"), level)
