"""Beat helpers for the battle levels: scores written bar by bar and keys that hit the beat."""
TYPES = {"L": "LEFT", "R": "RIGHT", "U": "UP", "D": "DOWN"}


def score(bars, bpm, move_for=lambda bar: 1.0):
    """bars: {bar number: "L . U . D . R ."} with eight half-beat slots per bar (4/4);
    a slot holds one or more of L R U D (two letters land together) or "." for a rest.
    Each note spawns move seconds before it lands, so it lands exactly on its slot."""
    half = 30.0 / bpm
    notes = []
    for bar, text in sorted(bars.items()):
        slots = text.split()
        assert len(slots) <= 8, (bar, text)
        for i, slot in enumerate(slots):
            if slot == ".":
                continue
            land = (bar * 8 + i) * half
            move = move_for(bar)
            for ch in slot:
                n = {"type": TYPES[ch], "t": round(land - move, 6)}
                if move != 1.0:
                    n["move"] = move
                notes.append(n)
    return notes


def landings(notes):
    return sorted(round(n["t"] + n.get("move", 1.0), 6) for n in notes)


def pulse(ch, hit, rest, beat, n, ease_in="inQuad", ease_out="outQuad", offset=0.0):
    """n beats: the channel snaps to hit on every beat and relaxes to rest between them."""
    keys = []
    for k in range(n):
        t = round(k * beat + offset, 6)
        keys.append({"t": t, ch: hit, **({"ease": ease_in} if keys else {})})
        keys.append({"t": round(t + beat / 2, 6), ch: rest, "ease": ease_out})
    end = round(n * beat + offset, 6)
    if offset == 0:
        keys.append({"t": end, ch: hit, "ease": ease_in})
    return keys


def hits(ch, hit, up, beat, pattern, ease_in="inQuad", ease_out="outQuad"):
    """A drumstick: pattern is one character per beat, "x" strikes on that beat, "." stays up.
    Ends in the pose it starts in so the loop is seamless."""
    keys = [{"t": 0, ch: hit if pattern[0] == "x" else up}]
    for k, c in enumerate(pattern):
        t = k * beat
        if c == "x":
            if k:
                keys.append({"t": round(t, 6), ch: hit, "ease": ease_in})
            keys.append({"t": round(t + beat * 0.5, 6), ch: up, "ease": ease_out})
        elif k and keys[-1][ch] != up:
            keys.append({"t": round(t, 6), ch: up, "ease": ease_out})
    end = round(len(pattern) * beat, 6)
    if keys[-1]["t"] < end:
        keys.append({"t": end, ch: keys[0][ch], "ease": ease_in})
    return keys


def osc(ch, a, b, d, n, ease="inOutSine"):
    """Like util.osc, but keeps times to the microsecond so they meet beat keys exactly."""
    return [{"t": round(d * i / n, 6), ch: a if i % 2 == 0 else b, **({"ease": ease} if i else {})} for i in range(n + 1)]


def wave(ch, vals, d, ease="inOutSine"):
    n = len(vals) - 1
    return [{"t": round(d * i / n, 6), ch: v, **({"ease": ease} if i else {})} for i, v in enumerate(vals)]
