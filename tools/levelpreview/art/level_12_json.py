from util import *
import importlib.util, os
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
PLUG, SOCKET = (480, 1250), (930, 720)
PATH = [PLUG, (490, 1100), (520, 870), (700, 815), (900, 800), SOCKET]
bob = lambda d, a: wave("y", [0, a, 0], d)
level = {
 "kind": "line",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "shelf", "parent": None, "pivot": [675, 1160]},
  {"name": "bowl_back", "parent": None, "pivot": [675, 1080]},
  {"name": "fish", "parent": None, "pivot": [700, 1020]},
  {"name": "bowl_glass", "parent": None, "pivot": [675, 1080]},
  {"name": "cable_loose", "parent": None, "pivot": [350, 1020]},
  {"name": "cable_plugged", "parent": None, "pivot": [350, 1020]},
  {"name": "robot_body", "parent": None, "pivot": [250, 1150]},
  {"name": "robot_arm_l", "parent": "robot_body", "pivot": [170, 880]},
  {"name": "battery_bars", "parent": "robot_body", "pivot": [215, 940]},
  {"name": "battery_full", "parent": "robot_body", "pivot": [250, 940]},
  {"name": "robot_arm_r", "parent": "robot_body", "pivot": [330, 880]},
  {"name": "robot_head", "parent": "robot_body", "pivot": [250, 820]},
  {"name": "antenna_light", "parent": "robot_head", "pivot": [250, 528]},
  {"name": "eyes_low", "parent": "robot_head", "pivot": [250, 730]},
  {"name": "eyes_on", "parent": "robot_head", "pivot": [250, 720]},
  {"name": "zzz", "parent": None, "pivot": [450, 540]},
  {"name": "sparks", "parent": None, "pivot": [270, 560]}],
 "cards": [],
 "colliders": [
  {"name": "plug", "tag": "Hint", "rect": [PLUG[0] - 60, PLUG[1] - 70, 120, 120]},
  {"name": "socket", "tag": "Hint", "rect": [SOCKET[0] - 58, SOCKET[1] - 70, 116, 140]},
  {"name": "fishbowl", "tag": "Wall", "rect": [555, 900, 250, 260]}],
 "lineColor": "#5B6178",
 "hints": [list(PLUG), list(SOCKET)],
 "solution": resample(PATH, 30),
 # Straight across is shortest, and runs the wire through the water.
 "wrong": resample([PLUG, SOCKET], 16),
 "animations": {
  "1": {"duration": 3.0, "bones": {
    "cable_plugged": hide, "eyes_on": hide, "battery_full": hide, "sparks": hide,
    "robot_head": [{"t": 0, "rot": 8, "y": 20}, {"t": 1.5, "rot": 11, "y": 26, "ease": "inOutSine"}, {"t": 3.0, "rot": 8, "y": 20, "ease": "inOutSine"}],
    "robot_arm_l": [{"t": 0, "rot": 12}], "robot_arm_r": [{"t": 0, "rot": -12}],
    "robot_body": wave("sy", [1, 0.985, 1], 3.0),
    "battery_bars": osc("alpha", 1, 0.2, 3.0, 6),
    "antenna_light": [{"t": 0, "alpha": 0.4}],
    "zzz": merge(wave("y", [0, -30, 0], 3.0), osc("alpha", 1, 0.4, 3.0, 2)),
    "fish": merge(wave("x", [0, 30, 0, -30, 0], 3.0), wave("y", [0, -8, 0, 8, 0], 3.0)),
  }},
  "2": {"duration": 1.0, "bones": {
    "cable_loose": hide, "eyes_low": hide, "battery_bars": hide, "zzz": hide, "sparks": hide,
    "robot_head": [{"t": 0, "rot": 0, "y": 0}, {"t": 0.5, "y": -14, "ease": "outQuad"}, {"t": 1.0, "y": 0, "ease": "inQuad"}],
    "battery_full": osc("alpha", 1, 0.5, 1.0, 4),
    "eyes_on": [{"t": 0, "sx": 0.9, "sy": 0.9}],
    "antenna_light": osc("alpha", 1, 0.3, 1.0, 4),
    "fish": osc("y", 0, -20, 1.0, 2),
  }},
  "3": {"duration": 2.5, "bones": {
    "cable_loose": hide, "eyes_low": hide, "battery_bars": hide, "zzz": hide,
    "battery_full": [{"t": 0, "alpha": 1}],
    "robot_body": [{"t": 0, "y": 0, "rot": 0}, {"t": 0.3, "y": 10, "ease": "inQuad"}, {"t": 0.7, "y": -90, "ease": "outQuad"}, {"t": 1.1, "y": 0, "ease": "inQuad"}, {"t": 1.5, "rot": -6, "ease": "inOutSine"}, {"t": 2.0, "rot": 6, "ease": "inOutSine"}, {"t": 2.5, "rot": 0, "ease": "inOutSine"}],
    "robot_arm_l": [{"t": 0, "rot": 0}, {"t": 0.7, "rot": 120, "ease": "outBack"}, {"t": 1.5, "rot": 100, "ease": "inOutSine"}, {"t": 2.5, "rot": 120, "ease": "inOutSine"}],
    "robot_arm_r": [{"t": 0, "rot": 0}, {"t": 0.7, "rot": -120, "ease": "outBack"}, {"t": 1.5, "rot": -100, "ease": "inOutSine"}, {"t": 2.5, "rot": -120, "ease": "inOutSine"}],
    "eyes_on": [{"t": 0, "sx": 0.9, "sy": 0.9}, {"t": 0.7, "sx": 1.2, "sy": 1.2, "ease": "outBack"}, {"t": 1.2, "sx": 1, "sy": 1}],
    "antenna_light": osc("alpha", 1, 0.3, 2.5, 10),
    "sparks": [{"t": 0, "visible": False}, {"t": 0.7, "visible": True, "sx": 0.2, "sy": 0.2}, {"t": 1.2, "sx": 1, "sy": 1, "ease": "outBack"}, {"t": 2.5, "sx": 1, "sy": 1}],
    "fish": merge(wave("x", [0, 40, 0], 2.5), osc("y", 0, -20, 2.5, 4)),
  }},
  "4": {"duration": 2.0, "bones": {
    "cable_loose": hide, "eyes_low": hide, "battery_bars": hide, "zzz": hide,
    "robot_body": osc("rot", 0, 5, 2.0, 4),
    "robot_arm_l": osc("rot", 120, 95, 2.0, 4), "robot_arm_r": osc("rot", -120, -95, 2.0, 4),
    "robot_head": osc("rot", 0, -6, 2.0, 2),
    "eyes_on": blink(1.3),
    "antenna_light": osc("alpha", 1, 0.3, 2.0, 4),
    "sparks": merge(osc("sx", 1, 1.2, 2.0, 4), osc("sy", 1, 1.2, 2.0, 4), osc("alpha", 1, 0.5, 2.0, 4)),
    "fish": merge(wave("x", [0, 30, 0, -30, 0], 2.0), wave("y", [0, -8, 0, 8, 0], 2.0)),
  }}}}
dump(level_file("Level_12", "level.json"), level)
