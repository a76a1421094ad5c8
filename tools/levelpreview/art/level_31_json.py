from util import *
hide = [{"t": 0, "visible": False}]
H = (600, 690)


def fly_in(t0, dx, dy):
    """A hop up off the branch, an arc over to the door hole, and in."""
    return [{"t": 0, "x": 0, "y": 0, "sx": 1, "sy": 1, "alpha": 1}, {"t": t0, "x": 0, "y": 0, "sx": 1, "sy": 1, "alpha": 1},
            {"t": round(t0 + 0.15, 3), "x": 0, "y": 12, "sx": 1.1, "sy": 0.9, "ease": "outQuad"},
            {"t": round(t0 + 0.6, 3), "x": dx * 0.5, "y": dy * 0.5 - 80, "sx": 0.9, "sy": 1.05, "ease": "outQuad"},
            {"t": round(t0 + 1.0, 3), "x": dx, "y": dy, "sx": 0.45, "sy": 0.45, "alpha": 1, "ease": "inQuad"},
            {"t": round(t0 + 1.1, 3), "x": dx, "y": dy, "sx": 0.3, "sy": 0.3, "alpha": 0}]


shiver = lambda d, a: osc("x", 0, a, d, 20, "linear")
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "flakes", "parent": None, "pivot": [540, 500]},
  {"name": "birdhouse", "parent": None, "pivot": [600, 860]},
  {"name": "glow", "parent": None, "pivot": list(H)},
  {"name": "peek", "parent": None, "pivot": [H[0], H[1] + 40]},
  {"name": "peek_eyes", "parent": "peek", "pivot": [H[0], H[1] + 6]},
  {"name": "bird_a", "parent": None, "pivot": [170, 762]},
  {"name": "bird_b", "parent": None, "pivot": [320, 752]},
  {"name": "shiver", "parent": None, "pivot": [240, 660]},
  {"name": "hearts", "parent": None, "pivot": [600, 460]}],
 "cards": [{"name": "card_roof", "required": False}, {"name": "card_plug", "required": True}],
 "hints": [list(H)],
 "solution": resample([(H[0] - 70, H[1] - 50), (H[0] + 70, H[1] - 50), (H[0] + 70, H[1] - 10), (H[0] - 70, H[1] - 10), (H[0] - 70, H[1] + 30), (H[0] + 70, H[1] + 30), (H[0] + 50, H[1] + 65), (H[0] - 50, H[1] + 65)], 26),
 "wrong": resample([(460, 575), (600, 470), (740, 575)], 14),
 "animations": {
  "1": {"duration": 2.0, "bones": {
    "glow": hide, "peek": hide, "hearts": hide,
    "bird_a": merge(shiver(2.0, 4), osc("sx", 1, 1.06, 2.0, 2), osc("sy", 1, 0.95, 2.0, 2)),
    "bird_b": merge(shiver(2.0, -4), osc("sx", 1.06, 1, 2.0, 2), osc("sy", 0.95, 1, 2.0, 2)),
    "shiver": osc("alpha", 1, 0.3, 2.0, 4),
    "flakes": drift_loop(2.0, 60, True),
  }},
  "2": {"duration": 1.0, "bones": {
    "glow": hide, "peek": hide, "hearts": hide, "shiver": hide,
    "bird_a": osc("y", 0, -30, 1.0, 2, "outQuad"),
    "bird_b": [{"t": 0, "y": -15}, {"t": 0.25, "y": 0, "ease": "inQuad"}, {"t": 0.75, "y": -30, "ease": "outQuad"}, {"t": 1.0, "y": -15, "ease": "inQuad"}],
    "flakes": drift_loop(1.0, 30, True),
  }},
  "3": {"duration": 2.6, "bones": {
    "shiver": hide,
    "bird_a": fly_in(0.1, H[0] - 170, 0),
    "bird_b": fly_in(0.6, H[0] - 330, 6),
    "glow": [{"t": 0, "visible": False}, {"t": 1.7, "visible": True, "alpha": 0}, {"t": 2.1, "alpha": 1}],
    "peek": [{"t": 0, "visible": False}, {"t": 1.9, "visible": True, "y": 40, "alpha": 0}, {"t": 2.3, "y": 0, "alpha": 1, "ease": "outBack"}],
    "hearts": [{"t": 0, "visible": False}, {"t": 2.1, "visible": True, "sx": 0.2, "sy": 0.2}, {"t": 2.6, "sx": 1, "sy": 1, "ease": "outBack"}],
    "flakes": drift_loop(2.6, 70, True),
  }},
  "4": {"duration": 2.0, "bones": {
    "shiver": hide, "bird_a": hide, "bird_b": hide,
    "peek": osc("y", 0, -6, 2.0, 4),
    "peek_eyes": blink(1.4),
    "glow": osc("alpha", 1, 0.75, 2.0, 2),
    "hearts": merge(osc("y", 0, -20, 2.0, 2), osc("sx", 1, 1.1, 2.0, 4), osc("sy", 1, 1.1, 2.0, 4)),
    "flakes": drift_loop(2.0, 60, True),
  }}}}
dump(level_file("Level_31", "level.json"), level)
