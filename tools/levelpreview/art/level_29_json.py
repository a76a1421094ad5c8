from util import *
hide = [{"t": 0, "visible": False}]
PL = (425, 1135)
BOULDER = (880, 1082)
GO = 700  # how far the engine drives: through the hill to the station
chug = lambda d, n: osc("y", 0, -5, d, 2 * n, "outQuad")
puffs = lambda d: merge(drift_loop(d, -90, True), osc("sx", 1, 1.25, d, 2), osc("sy", 1, 1.25, d, 2))


def steam(d, n):
    """n puffs one after another, each rising and fading, jumping back while invisible."""
    keys, p = [], d / n
    for k in range(n):
        t = k * p
        keys += [{"t": round(t + (0.01 if k else 0), 3), "y": 0, "alpha": 0, **({"ease": "stepped"} if k else {})},
                 {"t": round(t + p * 0.2, 3), "y": -18, "alpha": 1}, {"t": round(t + p, 3), "y": -90, "alpha": 0}]
    return keys


hop = lambda d, n, h: osc("y", 0, -h, d, 2 * n, "outQuad")
face_parts = []
for n, x, y in (("a", 840, 1400), ("b", 975, 1385)):
    face_parts += [{"name": "mar_%s_worry" % n, "parent": "mar_" + n, "pivot": [x, y - 182]},
                   {"name": "mar_%s_happy" % n, "parent": "mar_" + n, "pivot": [x, y - 180]},
                   {"name": "mar_%s_paws" % n, "parent": "mar_" + n, "pivot": [x, y - 80]}]
def glide(d):
    """The eagle circling high over the pass; ends where it starts."""
    return merge(wave("x", [0, -90, 0, 90, 0], d), wave("y", [0, 14, 0, 14, 0], d), wave("rot", [0, -6, 0, 6, 0], d))


level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "eagle", "parent": None, "pivot": [760, 250]},
  {"name": "hill_back", "parent": None, "pivot": [550, 1135]},
  {"name": "engine", "parent": None, "pivot": [190, 1128]},
  {"name": "goat_head", "parent": "engine", "pivot": [155, 1026]},
  {"name": "goat_eyes_worry", "parent": "goat_head", "pivot": [156, 998]},
  {"name": "goat_eyes_happy", "parent": "goat_head", "pivot": [156, 1000]},
  {"name": "wheels", "parent": "engine", "pivot": [190, 1104]},
  {"name": "smoke", "parent": "engine", "pivot": [268, 950]},
  {"name": "hill", "parent": None, "pivot": [555, 1140]},
  {"name": "mar_a", "parent": None, "pivot": [840, 1400]},
  {"name": "mar_b", "parent": None, "pivot": [975, 1385]},
  *face_parts,
  {"name": "hearts", "parent": None, "pivot": [780, 890]}],
 "cards": [{"name": "card_cap", "required": False}, {"name": "card_snow", "required": True}, {"name": "card_boulder", "required": True}],
 "hints": [[PL[0], PL[1] - 90], [BOULDER[0], BOULDER[1] - 20]],
 "solution": resample([(350, 960), (500, 960), (500, 1030), (350, 1030), (340, 1100), (510, 1100), (600, 1120), (800, 1010), (960, 1010), (960, 1070), (800, 1070), (800, 1120), (960, 1120)], 40),
 # the boulder alone, the obvious stroke: the snow in the tunnel still blocks the way
 "wrong": resample([(810, 1020), (950, 1020), (950, 1080), (810, 1080), (810, 1120), (950, 1120)], 18),
 "animations": {
  "1": {"duration": 2.0, "bones": {
    "goat_eyes_happy": hide, "mar_a_happy": hide, "mar_b_happy": hide, "hearts": hide,
    "eagle": glide(2.0),
    "engine": chug(2.0, 4),
    "smoke": puffs(2.0),
    "goat_head": [{"t": 0, "rot": 0}, {"t": 0.5, "rot": 10, "ease": "inOutSine"}, {"t": 1.2, "rot": 10}, {"t": 1.6, "rot": -4, "ease": "inOutSine"}, {"t": 2.0, "rot": 0, "ease": "inOutSine"}],
    "mar_a": osc("rot", 0, -5, 2.0, 2),
    "mar_b": osc("rot", 0, 5, 2.0, 2),
    "mar_a_paws": osc("y", 0, 6, 2.0, 4),
    "mar_b_paws": osc("y", 6, 0, 2.0, 4),
  }},
  "2": {"duration": 1.0, "bones": {
    "goat_eyes_worry": hide, "mar_a_worry": hide, "mar_b_worry": hide, "hearts": hide,
    "eagle": glide(1.0),
    "engine": chug(1.0, 4),
    "smoke": puffs(1.0),
    "goat_head": osc("rot", 0, -6, 1.0, 2),
    "mar_a": hop(1.0, 1, 20),
    "mar_b": hop(1.0, 1, 14),
    "mar_a_paws": osc("y", 0, -20, 1.0, 2),
    "mar_b_paws": osc("y", 0, -20, 1.0, 2),
  }},
  "3": {"duration": 3.2, "bones": {
    "goat_eyes_worry": hide, "mar_a_worry": hide, "mar_b_worry": hide,
    "engine": merge([{"t": 0, "x": 0}, {"t": 0.4, "x": -10, "ease": "outQuad"}, {"t": 2.8, "x": GO, "ease": "inOutSine"}, {"t": 3.2, "x": GO}],
                    osc("y", 0, -5, 3.2, 16, "outQuad")),
    "goat_head": [{"t": 0, "rot": 0}, {"t": 0.4, "rot": -10, "ease": "outQuad"}, {"t": 2.8, "rot": -6}, {"t": 3.2, "rot": 0, "ease": "outBack"}],
    "smoke": steam(3.2, 4),
    "eagle": glide(3.2),
    "mar_a": merge(osc("y", 0, -30, 3.2, 8, "outQuad"), osc("rot", 0, -6, 3.2, 4)),
    "mar_b": merge(osc("y", 0, -24, 3.2, 6, "outQuad"), osc("rot", 0, 6, 3.2, 4)),
    "mar_a_paws": [{"t": 0, "y": 0}, {"t": 0.5, "y": -60, "ease": "outBack"}, {"t": 3.2, "y": -60}],
    "mar_b_paws": [{"t": 0, "y": 0}, {"t": 0.6, "y": -60, "ease": "outBack"}, {"t": 3.2, "y": -60}],
    "hearts": [{"t": 0, "visible": False}, {"t": 2.8, "visible": True, "sx": 0.2, "sy": 0.2, "alpha": 0}, {"t": 3.2, "sx": 1, "sy": 1, "alpha": 1, "ease": "outBack"}],
  }},
  "4": {"duration": 2.0, "bones": {
    "goat_eyes_worry": hide, "mar_a_worry": hide, "mar_b_worry": hide,
    "eagle": glide(2.0),
    "engine": merge([{"t": 0, "x": GO}], chug(2.0, 2)),
    "smoke": puffs(2.0),
    "goat_head": wave("rot", [0, -6, 0, 6, 0], 2.0),
    "goat_eyes_happy": blink(1.2),
    "mar_a": hop(2.0, 2, 30),
    "mar_b": hop(2.0, 2, 24),
    "mar_a_paws": [{"t": 0, "y": -60}],
    "mar_b_paws": [{"t": 0, "y": -60}],
    "hearts": merge(osc("y", 0, -16, 2.0, 2), osc("sx", 1, 1.12, 2.0, 4), osc("sy", 1, 1.12, 2.0, 4)),
  }}}}
dump(level_file("Level_29", "level.json"), level)
