from util import *
from battle import score, landings, pulse, hits
hide = [{"t": 0, "visible": False}]
show = [{"t": 0, "visible": True}]
BPM = 120
B = 60 / BPM  # one beat: 0.5 s, so a bar of four is 2 s and every loop below is one or two bars
PLUGGED = {"x": 29, "y": -126, "rot": -90}
BARS = {
    2: "L . U . D . R .",
    3: "R . D . LR . . .",
    4: "U . U . D D L .",
    5: "UD . . . R . . .",
    6: "L U D R LR . . .",
    7: ". . . . U . D .",
    8: "LU . R . . . U .",
    9: "L L R R UD . . .",
    10: "D . U . L . R .",
    11: "LR . . . . . . .",
    12: "R D U L U . . .",
    13: "L . . . R . . .",
    14: "U U D D LR . . .",
    15: ". . . . U . . .",
    16: "LR",
}
# the opening bars and the breather come down slower, the last two bars a little faster
notes = score(BARS, BPM, lambda bar: 1.5 if bar in (2, 3, 7) else 0.75 if bar >= 14 else 1.0)
last = landings(notes)[-1]
replay = round(0.01 + last + 1.0, 2)
drum = lambda: {
    "dog_arm_l": hits("rot", 0, 22, B, "x.x."),
    "dog_arm_r": hits("rot", 0, -20, B, ".x.x"),
    "drum_snare": hits("sy", 0.94, 1, B, "x.x."),
    "drum_bass": merge(pulse("sx", 1.04, 1, B, 4), pulse("sy", 1.04, 1, B, 4)),
    "cymbal": [{"t": 0, "rot": 0}, {"t": 0.5, "rot": 0}, {"t": 0.6, "rot": 7, "ease": "outQuad"}, {"t": 1.0, "rot": 0, "ease": "inOutSine"},
               {"t": 1.5, "rot": 0}, {"t": 1.6, "rot": 7, "ease": "outQuad"}, {"t": 2.0, "rot": 0, "ease": "inOutSine"}],
    "dog_head": merge(pulse("y", 8, 0, B, 4), wave("rot", [0, -4, 0, 4, 0], 2.0)),
    "dog_ear_l": pulse("rot", 8, -2, B, 4), "dog_ear_r": pulse("rot", -8, 2, B, 4),
}
club = lambda d: {
    "disco_ball": wave("rot", [0, -4, 0, 4, 0], d), "sparkles": osc("alpha", 1, 0.2, d, 4 * int(d)),
    "beam_l": osc("rot", -10, 10, d, 2), "beam_r": osc("rot", 10, -10, d, 2),
    "floor_glow": pulse("alpha", 1, 0.35, B, int(d / B)),
}
def rings(t0, t1):
    """Sound rings: small and bright on each beat, spreading and fading until the next."""
    keys = [{"t": t0, "sx": 0.8, "sy": 0.8, "alpha": 1}] if t0 == 0 else [{"t": 0, "visible": False}, {"t": t0, "visible": True, "sx": 0.8, "sy": 0.8, "alpha": 1}]
    t = t0
    while t + B <= t1 + 1e-9:
        keys += [{"t": round(t + B - 0.02, 3), "sx": 1.3, "sy": 1.3, "alpha": 0, "ease": "outQuad"}, {"t": round(t + B, 3), "sx": 0.8, "sy": 0.8, "alpha": 1, "ease": "stepped"}]
        t += B
    return keys


pump = lambda d: {
    "speaker_woofer": merge(pulse("sx", 1.14, 1, B, int(d / B)), pulse("sy", 1.14, 1, B, int(d / B))),
    "speaker_tweeter": merge(pulse("sx", 1.08, 1, B, int(d / B)), pulse("sy", 1.08, 1, B, int(d / B))),
    "speaker": pulse("sy", 1.03, 1, B, int(d / B)),
    "sound_waves": rings(0.0, d),
}
plugged = {"plug": [dict(t=0, **PLUGGED)], "plug_prongs": hide, "cable_up": show, "speaker_led": show}
level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "floor_glow", "parent": None, "pivot": [540, 1260]},
  {"name": "beam_l", "parent": None, "pivot": [150, 40]},
  {"name": "beam_r", "parent": None, "pivot": [930, 40]},
  {"name": "disco_ball", "parent": None, "pivot": [540, 0]},
  {"name": "sparkles", "parent": "disco_ball", "pivot": [540, 180]},
  {"name": "cable", "parent": None, "pivot": [580, 1080]},
  {"name": "cable_up", "parent": None, "pivot": [760, 1130]},
  {"name": "plug", "parent": None, "pivot": [797, 1180]},
  {"name": "plug_prongs", "parent": "plug", "pivot": [837, 1180]},
  {"name": "speaker", "parent": None, "pivot": [541, 1000]},
  {"name": "speaker_led", "parent": "speaker", "pivot": [600, 640]},
  {"name": "speaker_tweeter", "parent": "speaker", "pivot": [541, 710]},
  {"name": "speaker_woofer", "parent": "speaker", "pivot": [541, 880]},
  {"name": "sound_waves", "parent": None, "pivot": [541, 820]},
  {"name": "cat_body", "parent": None, "pivot": [235, 810]},
  {"name": "cat_tail", "parent": "cat_body", "pivot": [130, 780]},
  {"name": "cat_head", "parent": "cat_body", "pivot": [235, 610]},
  {"name": "cat_face_sad", "parent": "cat_head", "pivot": [235, 510]},
  {"name": "cat_face_happy", "parent": "cat_head", "pivot": [235, 520]},
  {"name": "booth", "parent": None, "pivot": [240, 1000]},
  {"name": "record_shine", "parent": "booth", "pivot": [312, 772]},
  {"name": "cat_paw_l", "parent": "cat_body", "pivot": [185, 680]},
  {"name": "cat_paw_r", "parent": "cat_body", "pivot": [285, 680]},
  {"name": "dog_body", "parent": None, "pivot": [850, 815]},
  {"name": "dog_head", "parent": "dog_body", "pivot": [850, 620]},
  {"name": "dog_eyes", "parent": "dog_head", "pivot": [850, 478]},
  {"name": "dog_mouth", "parent": "dog_head", "pivot": [850, 575]},
  {"name": "dog_ear_l", "parent": "dog_head", "pivot": [752, 440]},
  {"name": "dog_ear_r", "parent": "dog_head", "pivot": [948, 440]},
  {"name": "cymbal", "parent": None, "pivot": [1010, 704]},
  {"name": "drum_snare", "parent": None, "pivot": [690, 870]},
  {"name": "drum_bass", "parent": None, "pivot": [835, 995]},
  {"name": "dog_arm_l", "parent": "dog_body", "pivot": [780, 690]},
  {"name": "dog_arm_r", "parent": "dog_body", "pivot": [920, 690]},
  {"name": "music_notes", "parent": None, "pivot": [580, 560]},
  {"name": "silent_sign", "parent": None, "pivot": [540, 612]}],
 "cards": [{"name": "card_box", "required": True}, {"name": "card_crate", "required": False}, {"name": "card_poster", "required": False}],
 "hideGroup": "silent_sign",
 "hints": [[780, 1110]],
 "solution": resample([(670, 1010), (890, 1010), (890, 1075), (670, 1075), (670, 1140), (890, 1140), (890, 1200), (670, 1200)], 32),
 "wrong": resample([(90, 1060), (300, 1060), (300, 1130), (90, 1130), (90, 1200), (300, 1200)], 20),
 "animations": {
  "1": {"duration": 2.0, "bones": {
    "cat_face_happy": hide, "music_notes": hide, "sound_waves": hide, "speaker_led": hide, "cable_up": hide,
    **drum(), **club(2.0),
    "cat_head": wave("rot", [0, -7, -7, 0, 0], 2.0),
    "cat_face_sad": [{"t": 0, "x": 0}, {"t": 0.4, "x": 6, "ease": "inOutSine"}, {"t": 1.4, "x": 6}, {"t": 1.8, "x": 0, "ease": "inOutSine"}],
    "cat_tail": wave("rot", [0, 6, 0, -4, 0], 2.0),
    "cat_paw_r": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": -5, "ease": "inOutSine"}, {"t": 2.0, "rot": 0, "ease": "inOutSine"}],
    "silent_sign": merge(osc("y", 0, -14, 2.0, 2), osc("rot", -4, 4, 2.0, 4)),
  }},
  "2": {"duration": 1.0, "bones": {
    "cat_face_sad": hide, "music_notes": hide, "sound_waves": hide, "speaker_led": hide, "cable_up": hide, "silent_sign": hide,
    "cat_face_happy": [{"t": 0, "sx": 0.9, "sy": 0.9}],
    "cat_head": pulse("y", -10, 0, B, 2),
    "plug": osc("rot", -8, 8, 1.0, 4),
    "dog_arm_l": hits("rot", 0, 22, B, "x."), "dog_arm_r": hits("rot", 0, -20, B, ".x"),
    "drum_bass": merge(pulse("sx", 1.04, 1, B, 2), pulse("sy", 1.04, 1, B, 2)),
    "dog_head": pulse("y", 8, 0, B, 2),
    "beam_l": osc("rot", -10, 10, 1.0, 2), "beam_r": osc("rot", 10, -10, 1.0, 2),
    "floor_glow": pulse("alpha", 1, 0.35, B, 2),
  }},
  "3": {"duration": 3.0, "bones": {
    "cat_face_sad": hide, "silent_sign": hide,
    "plug": [{"t": 0, "x": 0, "y": 0, "rot": 0}, {"t": 0.3, "x": 14, "y": -175, "rot": -60, "ease": "outQuad"}, {"t": 0.55, "ease": "inQuad", **PLUGGED}, {"t": 3.0, **PLUGGED}],
    "plug_prongs": [{"t": 0, "visible": True}, {"t": 0.55, "visible": False}],
    "cable_up": [{"t": 0, "visible": False}, {"t": 0.55, "visible": True}],
    "speaker_led": [{"t": 0, "visible": False, "sx": 1, "sy": 1}, {"t": 0.6, "visible": True, "sx": 1.8, "sy": 1.8}, {"t": 0.9, "sx": 1, "sy": 1, "ease": "outBack"}],
    "speaker": [{"t": 0, "sy": 1, "sx": 1}, {"t": 1.0, "sx": 1, "sy": 1}, {"t": 1.1, "sx": 1.06, "sy": 0.94, "ease": "outQuad"}, {"t": 1.4, "sx": 1, "sy": 1.05, "ease": "outBack"}, {"t": 1.5, "sx": 1, "sy": 1}, {"t": 1.6, "sy": 1.03, "ease": "inQuad"}, {"t": 2.0, "sy": 1, "ease": "outQuad"}, {"t": 2.1, "sy": 1.03, "ease": "inQuad"}, {"t": 2.5, "sy": 1, "ease": "outQuad"}, {"t": 2.75, "sy": 1, "ease": "outQuad"}, {"t": 3.0, "sy": 1.03, "ease": "inQuad"}],
    "speaker_woofer": [{"t": 0, "sx": 1, "sy": 1}, {"t": 0.95, "sx": 1, "sy": 1}] + merge(pulse("sx", 1.14, 1, B, 4, offset=1.0), pulse("sy", 1.14, 1, B, 4, offset=1.0)) + [{"t": 3.0, "sx": 1.14, "sy": 1.14, "ease": "inQuad"}],
    "speaker_tweeter": [{"t": 0, "sx": 1, "sy": 1}, {"t": 0.95, "sx": 1, "sy": 1}] + merge(pulse("sx", 1.08, 1, B, 4, offset=1.0), pulse("sy", 1.08, 1, B, 4, offset=1.0)) + [{"t": 3.0, "sx": 1.08, "sy": 1.08, "ease": "inQuad"}],
    "sound_waves": rings(1.0, 3.0),
    "music_notes": [{"t": 0, "visible": False}, {"t": 1.0, "visible": True, "sx": 0.2, "sy": 0.2, "y": 60}, {"t": 1.5, "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}, {"t": 3.0, "y": -60}],
    "cat_face_happy": [{"t": 0, "sx": 0.9, "sy": 0.9}, {"t": 1.0, "sx": 0.9, "sy": 0.9}, {"t": 1.3, "sx": 1.08, "sy": 1.08, "ease": "outBack"}],
    "cat_body": [{"t": 0, "y": 0}, {"t": 1.0, "y": 0}, {"t": 1.25, "y": -50, "ease": "outQuad"}, {"t": 1.5, "y": 0, "ease": "inQuad"}, {"t": 2.0, "y": 0}, {"t": 2.25, "y": -12, "ease": "outQuad"}, {"t": 2.5, "y": 0, "ease": "inQuad"}, {"t": 2.75, "y": -12, "ease": "outQuad"}, {"t": 3.0, "y": 0, "ease": "inQuad"}],
    "cat_paw_l": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": 0}, {"t": 1.3, "rot": 150, "ease": "outBack"}, {"t": 3.0, "rot": 150}],
    "cat_paw_r": [{"t": 0, "rot": 0}, {"t": 1.5, "rot": 0}] + [k for i in range(3) for k in ({"t": 1.5 + i * B + 0.25, "rot": -12, "ease": "inOutSine"}, {"t": 2.0 + i * B, "rot": 0, "ease": "inOutSine"})][:-1] + [{"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "cat_head": [{"t": 0, "rot": 0, "y": 0}, {"t": 1.5, "rot": 0}, {"t": 2.0, "rot": 8, "ease": "inOutSine"}, {"t": 2.5, "rot": -8, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "dog_arm_l": hits("rot", 0, 22, B, "x.xxxx"), "dog_arm_r": hits("rot", 0, -20, B, ".x.xxx"),
    "drum_snare": hits("sy", 0.94, 1, B, "x.xxxx"),
    "drum_bass": merge(pulse("sx", 1.04, 1, B, 6), pulse("sy", 1.04, 1, B, 6)),
    "cymbal": osc("rot", 0, 8, 3.0, 12),
    "dog_head": merge(pulse("y", 8, 0, B, 6), [{"t": 0, "rot": 0}, {"t": 1.5, "rot": -8, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}]),
    "dog_ear_l": pulse("rot", 8, -4, B, 6), "dog_ear_r": pulse("rot", -8, 4, B, 6),
    "disco_ball": [{"t": 0, "rot": 0}, {"t": 1.0, "rot": 0}, {"t": 1.5, "rot": 10, "ease": "outQuad"}, {"t": 2.25, "rot": -8, "ease": "inOutSine"}, {"t": 3.0, "rot": 0, "ease": "inOutSine"}],
    "sparkles": [{"t": 0, "sx": 1, "sy": 1, "alpha": 1}, {"t": 1.0, "sx": 1, "sy": 1}, {"t": 1.3, "sx": 1.4, "sy": 1.4, "alpha": 0.4, "ease": "outQuad"}, {"t": 2.0, "sx": 1, "sy": 1, "alpha": 1, "ease": "inOutSine"}, {"t": 3.0, "alpha": 1}],
    "beam_l": osc("rot", -10, 16, 3.0, 6), "beam_r": osc("rot", 10, -16, 3.0, 6),
    "floor_glow": pulse("alpha", 1, 0.3, B, 6),
  }},
  "4": {"duration": 2.0, "bones": {
    "cat_face_sad": hide, "silent_sign": hide, **plugged, **drum(), **club(2.0), **pump(2.0),
    "music_notes": drift_loop(2.0, -120, True),
    "cat_face_happy": [{"t": 0, "sx": 1.08, "sy": 1.08}],
    "cat_paw_l": osc("rot", 150, 130, 2.0, 4),
    "cat_paw_r": [k for i in range(4) for k in ({"t": i * B, "rot": 0, **({"ease": "inOutSine"} if i else {})}, {"t": i * B + 0.25, "rot": -12, "ease": "inOutSine"})] + [{"t": 2.0, "rot": 0, "ease": "inOutSine"}],
    "cat_body": pulse("y", 0, -12, B, 4),
    "cat_head": osc("rot", 0, 8, 2.0, 4),
    "cat_tail": wave("rot", [0, 10, 0, -8, 0], 2.0),
  }}},
 "battle": {
  "duration": round(replay + 1.0, 2),
  "signals": [{"t": 0.0, "raise": "BattleStart"}, {"t": replay, "call": "Replay"}],
  "notes": notes,
  "lane": [540, 1300],
  "rise": 900,
  "bpm": BPM,
 }}
dump(level_file("Level_9_b", "level.json"), level)
print("%d notes landing %.2f..%.2f s, Replay at %.2f" % (len(notes), landings(notes)[0], last, replay))
