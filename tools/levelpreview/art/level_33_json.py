from util import *
hide = [{"t": 0, "visible": False}]
B = (870, 1000)
SLOT = (-190, -40)  # where the fifth baby joins the row, from under the bucket
def bob(d, n, phase):
    ks = osc("y", 0, -10, d, n, "inOutQuad")
    return ks if not phase else [{**k, "y": -10 - k["y"]} for k in ks]
def paddle(d, n, phase=False):
    return merge(bob(d, n, phase), osc("rot", -4 if phase else 4, 4 if phase else -4, d, n))
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "waves", "parent": None, "pivot": [540, 600]},
  {"name": "foam", "parent": None, "pivot": [540, 740]},
  {"name": "mama_body", "parent": None, "pivot": [330, 880]},
  {"name": "mama_head", "parent": "mama_body", "pivot": [520, 830]},
  {"name": "mama_eyes", "parent": "mama_head", "pivot": [636, 716]},
  {"name": "mama_eyes_happy", "parent": "mama_head", "pivot": [636, 716]},
  {"name": "mama_brow", "parent": "mama_head", "pivot": [636, 684]},
  {"name": "mama_mouth", "parent": "mama_head", "pivot": [668, 766]}]
 + [{"name": f"baby_{i}", "parent": None, "pivot": [x, y + 20]} for i, (x, y) in enumerate([(110, 1000), (250, 1020), (390, 1000), (530, 1020), (B[0] - 10, B[1] + 50)], 1)]
 + [{"name": "question", "parent": None, "pivot": [765, 620]},
  {"name": "hearts", "parent": None, "pivot": [600, 620]}],
 "cards": [{"name": "card_weed", "required": False}, {"name": "card_castle", "required": False}, {"name": "card_bucket", "required": True}],
 "hideGroup": "question",
 "hints": [[B[0], B[1] + 10]],
 "solution": resample([(770, 940), (970, 940), (980, 1000), (760, 1000), (750, 1060), (990, 1060), (990, 1090), (760, 1090)], 30),
 # The sandcastle looks like the best hiding place, but no tracks lead there.
 "wrong": resample([(120, 1300), (320, 1300), (320, 1370), (120, 1370)], 14),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "hearts": hide, "mama_eyes_happy": hide,
    "waves": osc("x", 0, 30, 3.0, 2), "foam": osc("y", 0, 8, 3.0, 2),
    "mama_head": [{"t": 0, "rot": 0}, {"t": 0.8, "rot": -8, "ease": "inOutSine"}, {"t": 1.6, "rot": -8}, {"t": 2.4, "rot": 6, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "mama_eyes": merge(wave("x", [0, -8, -8, 4, 0], 3.0), blink(1.9)),
    "mama_brow": [{"t": 0, "rot": 10, "y": -4}],
    "mama_mouth": [{"t": 0, "sy": -0.8}],
    "baby_1": paddle(3.0, 4), "baby_2": paddle(3.0, 4, True), "baby_3": paddle(3.0, 4), "baby_4": paddle(3.0, 4, True),
    "question": merge(osc("y", 0, -18, 3.0, 2), osc("rot", -6, 6, 3.0, 2)),
    "mama_body": wave("sy", [1, 0.985, 1], 3.0),
  }},
  "2": {"duration": 1.0, "bones": {
    "hearts": hide, "question": hide, "mama_eyes_happy": hide,
    "waves": osc("x", 0, 10, 1.0, 2),
    "baby_5": [{"t": 0, "sx": 1, "sy": 1}, {"t": 0.15, "sx": 1.12, "sy": 0.88, "ease": "outQuad"}, {"t": 0.5, "sx": 0.96, "sy": 1.06, "ease": "outBack"}, {"t": 1.0, "sx": 1, "sy": 1, "ease": "inOutSine"}],
    "mama_head": [{"t": 0, "rot": 0, "y": 0}, {"t": 0.4, "rot": 8, "y": -14, "ease": "outQuad"}, {"t": 1.0, "rot": 0, "y": 0, "ease": "inOutSine"}],
    "mama_eyes": [{"t": 0, "sx": 1, "sy": 1}, {"t": 0.3, "sx": 1.2, "sy": 1.25, "ease": "outBack"}, {"t": 1.0, "sx": 1, "sy": 1}],
    "mama_brow": [{"t": 0, "y": -12}],
    "baby_1": paddle(1.0, 2), "baby_2": paddle(1.0, 2, True), "baby_3": paddle(1.0, 2), "baby_4": paddle(1.0, 2, True),
  }},
  "3": {"duration": 2.5, "bones": {
    "question": hide,
    "waves": osc("x", 0, 20, 2.5, 2),
    "baby_5": merge([{"t": 0, "x": 0, "y": 0}, {"t": 1.6, "x": SLOT[0], "y": SLOT[1], "ease": "inOutSine"}, {"t": 2.5, "x": SLOT[0], "y": SLOT[1]}],
                    osc("rot", 0, -6, 1.6, 8), [{"t": 2.0, "rot": 0}, {"t": 2.5, "rot": 0}]),
    "mama_eyes": [{"t": 0, "visible": True}, {"t": 1.2, "visible": False}],
    "mama_eyes_happy": [{"t": 0, "visible": False}, {"t": 1.2, "visible": True}],
    "mama_brow": [{"t": 0, "alpha": 1, "y": -12}, {"t": 1.2, "alpha": 0}],
    "mama_mouth": [{"t": 0, "sx": 1, "sy": 1}, {"t": 1.2, "sx": 1.3, "sy": 1.4, "ease": "outBack"}],
    "mama_head": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": 10, "ease": "inOutSine"}, {"t": 1.6, "rot": 0, "ease": "inOutSine"}, {"t": 2.0, "rot": 6, "ease": "inOutSine"}, {"t": 2.5, "rot": 0, "ease": "inOutSine"}],
    "baby_1": paddle(2.5, 4), "baby_2": paddle(2.5, 4, True), "baby_3": paddle(2.5, 4), "baby_4": paddle(2.5, 4, True),
    "hearts": [{"t": 0, "visible": False}, {"t": 1.6, "visible": True, "sx": 0, "sy": 0, "y": 40}, {"t": 2.1, "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}],
  }},
  "4": {"duration": 2.0, "bones": {
    "question": hide, "mama_eyes": hide, "mama_brow": hide,
    "waves": osc("x", 0, 20, 2.0, 2),
    "mama_mouth": [{"t": 0, "sx": 1.3, "sy": 1.4}],
    "mama_head": wave("rot", [0, 6, 0, -4, 0], 2.0),
    "mama_body": osc("sy", 1, 1.02, 2.0, 4),
    "baby_1": paddle(2.0, 4), "baby_2": paddle(2.0, 4, True), "baby_3": paddle(2.0, 4), "baby_4": paddle(2.0, 4, True),
    "baby_5": merge([{"t": 0, "x": SLOT[0]}], [{**k, "y": SLOT[1] + k["y"]} for k in bob(2.0, 4, False)], wave("rot", [0, 4, 0, -4, 0], 2.0)),
    "hearts": merge(wave("y", [0, -30, 0], 2.0), osc("sx", 1, 1.15, 2.0, 4), osc("sy", 1, 1.15, 2.0, 4)),
  }}}}
dump(level_file("Level_33", "level.json"), level)
