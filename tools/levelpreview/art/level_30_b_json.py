import math
from util import *
from battle import score, landings, pulse, hits, osc, wave
hide = [{"t": 0, "visible": False}]
BPM = 108
B = 60 / BPM  # one beat; every loop lasts whole bars, so the dance keeps to the track's beat
BAR = 4 * B
F = (300, 815)
# The score follows the fiddle's tune (tools/SoundGen/FolkBattle.cs) bar for bar: arrows climb
# with the tune (UP), fall with it (DOWN), and step aside (LEFT, RIGHT) on its turns; the long
# notes of the high part land as pairs.
BARS = {
    2: "L . . . U . . .",          # D5 . . . D5 . E5 F5
    3: "R . . . U . . .",          # E5 . . . E5 . D5 C5
    4: "L . D . U . D .",          # D5 Bb4 F4 Bb4 D5 C5 Bb4 A4
    5: "U . U D L . . .",          # C#5 . E5 C#5 A4 (long)
    6: "L . D . R . U U",
    7: "R . D . U . D D",
    8: "U . D . D . L .",          # the run down from F5
    9: "L . U U R . D .",          # and up again to G5
    10: "LR . . D R . L .",        # the high part starts on a pair
    11: "UD . . D R . L .",
    12: "U U D D L . R .",
    13: "R . . L UD . . .",
    14: "L . D U R . U U",
    15: "R L R L U . D .",         # the turn down to the last chord
    16: "LR",
}
# the opening bars come down slowly, the rest in two beats, the last bars a little quicker
notes = score(BARS, BPM, lambda bar: 3 * B if bar in (2, 3) else 1.5 * B if bar >= 14 else 2 * B)
last = landings(notes)[-1]
replay = round(0.01 + last + 1.0, 2)


def drummer(n, loud=False):
    """The bear on the frame drum for n beats, and the lanterns and aurora breathing with it; each channel ends where it starts."""
    d = n * B
    return {
        "beater": hits("rot", -18 if loud else -12, 0, B, "x" * n),
        "drum": pulse("rot", -3, 0, B, n),
        "bear_body": pulse("sy", 0.98, 1, B, n),
        "bear_head": merge(pulse("y", 6, 0, B, n), wave("rot", [0, -4, 0, 4, 0], d)),
        "windows": pulse("alpha", 1, 0.8, B, n),
        "aurora": wave("alpha", [0.8, 1, 0.8], d),
        "flakes": drift_loop(d, 80, True),
    }


def fiddler(n):
    """The fox playing for n beats: a bow stroke each beat, swaying on the bar; ends where it starts."""
    d = n * B
    return {
        "bow_arm": merge(osc("x", 0, 22, d, n), osc("y", 0, -52, d, n)),
        "fox_body": merge(pulse("sy", 0.97, 1, B, n), wave("rot", [0, -3, 0, 3, 0], d)),
        "fox_head": wave("rot", [0, 6, 0, 6, 0], d),
        "fox_tail": wave("rot", [0, 10, 0, -6, 0], d),
        "fiddle": pulse("rot", -2, 0, B, n),
    }


def ice_zigzag():
    """Back and forth along the ice block, which lies at the fiddle's slant."""
    a = math.radians(-15)
    c = (F[0] + 65, F[1])
    along, across = (math.cos(a), math.sin(a)), (-math.sin(a), math.cos(a))
    pts = []
    for k, off in enumerate((-58, -20, 20, 58)):
        ends = (-150, 150) if k % 2 == 0 else (150, -150)
        pts += [(c[0] + along[0] * e + across[0] * off, c[1] + along[1] * e + across[1] * off) for e in ends]
    return pts


level = {
 "kind": "erase",
 "parts": [
  {"name": "bg", "parent": None, "pivot": [540, 720]},
  {"name": "aurora", "parent": None, "pivot": [540, 220]},
  {"name": "smoke", "parent": None, "pivot": [650, 345]},
  {"name": "windows", "parent": None, "pivot": [540, 555]},
  {"name": "flakes", "parent": None, "pivot": [540, 500]},
  {"name": "bear_body", "parent": None, "pivot": [880, 1140]},
  {"name": "bear_head", "parent": "bear_body", "pivot": [880, 790]},
  {"name": "bear_eyes", "parent": "bear_head", "pivot": [880, 675]},
  {"name": "drum", "parent": "bear_body", "pivot": [760, 930]},
  {"name": "beater", "parent": "bear_body", "pivot": [985, 900]},
  {"name": "fox_tail", "parent": None, "pivot": [170, 1050]},
  {"name": "fox_body", "parent": None, "pivot": [215, 1130]},
  {"name": "fox_head", "parent": "fox_body", "pivot": [215, 800]},
  {"name": "fox_eyes_sad", "parent": "fox_head", "pivot": [215, 680]},
  {"name": "fox_eyes_happy", "parent": "fox_head", "pivot": [215, 680]},
  {"name": "fox_paw", "parent": "fox_body", "pivot": [285, 900]},
  {"name": "fiddle", "parent": "fox_body", "pivot": list(F)},
  {"name": "bow_arm", "parent": "fox_body", "pivot": [150, 900]},
  {"name": "shiver", "parent": "fox_head", "pivot": [215, 670]},
  {"name": "song_notes", "parent": None, "pivot": [400, 560]},
  {"name": "drum_notes", "parent": None, "pivot": [730, 690]}],
 "cards": [{"name": "card_icicles", "required": False}, {"name": "card_ice", "required": True}],
 "hints": [[F[0] + 60, F[1] - 40]],
 "solution": resample(ice_zigzag(), 34),
 "wrong": resample([(370, 500), (540, 500), (710, 500), (710, 530), (370, 530)], 16),
 "animations": {
  "1": {"duration": BAR, "bones": {
    "fox_eyes_happy": hide, "song_notes": hide,
    **drummer(4),
    # the fox shivers with its fiddle frozen solid; the drum notes come out alone
    "fox_body": osc("x", 0, 4, BAR, 16, "linear"),
    "fox_head": wave("rot", [0, -5, -5, 0], BAR),
    "shiver": osc("alpha", 1, 0.3, BAR, 8),
    "fox_tail": wave("rot", [0, -4, 0], BAR),
    "bow_arm": wave("rot", [0, 4, 0], BAR),
    "drum_notes": pulse("alpha", 1, 0.3, B, 4),
    "smoke": drift_loop(BAR, -60, True),
  }},
  "2": {"duration": 2 * B, "bones": {
    "fox_eyes_sad": hide, "shiver": hide,
    **drummer(2),
    **fiddler(2),
    "fox_eyes_happy": [{"t": 0, "sx": 1.2, "sy": 1.2}],
    "song_notes": merge(pulse("sx", 1.15, 1, B, 2), pulse("sy", 1.15, 1, B, 2)),
    "drum_notes": pulse("alpha", 1, 0.3, B, 2),
    "smoke": drift_loop(2 * B, -40, True),
  }},
  "3": {"duration": 2 * BAR, "bones": {
    "fox_eyes_sad": hide, "shiver": hide,
    **drummer(8, loud=True),
    **fiddler(8),
    # a hop on the third beat of the first bar, as the dance gets going
    "fox_body": merge(pulse("sy", 0.97, 1, B, 8), [{"t": 0, "y": 0}, {"t": round(2 * B, 6), "y": 0}, {"t": round(2.5 * B, 6), "y": -90, "ease": "outQuad"}, {"t": round(3 * B, 6), "y": 0, "ease": "inQuad"}, {"t": round(2 * BAR, 6), "y": 0}]),
    "bear_eyes": [{"t": 0, "sy": 1}, {"t": round(2 * B, 6), "sy": 1}, {"t": round(2.5 * B, 6), "sy": 1.35, "ease": "outBack"}, {"t": round(4 * B, 6), "sy": 1}],
    "song_notes": [{"t": 0, "visible": False}, {"t": 0.2, "visible": True, "sx": 0.2, "sy": 0.2, "y": 100}, {"t": 0.8, "sx": 1, "sy": 1, "y": 0, "ease": "outBack"}, {"t": round(2 * BAR, 6), "y": -60}],
    "drum_notes": pulse("alpha", 1, 0.3, B, 8),
    "smoke": drift_loop(2 * BAR, -80, True),
  }},
  "4": {"duration": BAR, "bones": {
    "fox_eyes_sad": hide, "shiver": hide,
    **drummer(4, loud=True),
    **fiddler(4),
    "fox_eyes_happy": blink(1.2),
    "song_notes": drift_loop(BAR, -120, True),
    "drum_notes": pulse("alpha", 1, 0.3, B, 4),
    "smoke": drift_loop(BAR, -60, True),
  }}},
 "battle": {
  "duration": round(replay + 1.0, 2),
  "signals": [{"t": 0.0, "raise": "BattleStart"}, {"t": replay, "call": "Replay"}],
  "notes": notes,
  "lane": [540, 1310],
  "rise": 900,
  "bpm": BPM,
 }}
dump(level_file("Level_30_b", "level.json"), level)
print("%d notes landing %.4f..%.4f s, Replay at %.2f" % (len(notes), landings(notes)[0], last, replay))
