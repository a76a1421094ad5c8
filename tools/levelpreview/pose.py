"""Keyframe sampling and SVG posing for level previews: builds an SVG that shows a level's
parts at one moment of one of its animations, so the previews show what the game will play."""
import copy
import math
import xml.etree.ElementTree as ET

SVG_NS = "http://www.w3.org/2000/svg"
ET.register_namespace("", SVG_NS)
ET.register_namespace("xlink", "http://www.w3.org/1999/xlink")


def _back(t, s=1.70158):
    t -= 1
    return t * t * ((s + 1) * t + s) + 1


def _bounce(t):
    n, d = 7.5625, 2.75
    if t < 1 / d:
        return n * t * t
    if t < 2 / d:
        t -= 1.5 / d
        return n * t * t + 0.75
    if t < 2.5 / d:
        t -= 2.25 / d
        return n * t * t + 0.9375
    t -= 2.625 / d
    return n * t * t + 0.984375


def _elastic(t):
    if t in (0, 1):
        return t
    return 2 ** (-10 * t) * math.sin((t * 10 - 0.75) * (2 * math.pi) / 3) + 1


EASES = {
    "linear": lambda t: t,
    "stepped": lambda t: 0.0 if t < 1 else 1.0,
    "inSine": lambda t: 1 - math.cos(t * math.pi / 2),
    "outSine": lambda t: math.sin(t * math.pi / 2),
    "inOutSine": lambda t: -(math.cos(math.pi * t) - 1) / 2,
    "inQuad": lambda t: t * t,
    "outQuad": lambda t: 1 - (1 - t) ** 2,
    "inOutQuad": lambda t: 2 * t * t if t < 0.5 else 1 - (-2 * t + 2) ** 2 / 2,
    "outBack": _back,
    "outBounce": _bounce,
    "outElastic": _elastic,
}
DEFAULTS = {"x": 0.0, "y": 0.0, "rot": 0.0, "sx": 1.0, "sy": 1.0, "alpha": 1.0}


def sample(keys, t):
    """Values of one part at time t: every channel a key sets, interpolated; others at setup."""
    out = dict(DEFAULTS)
    out["visible"] = True
    for ch in list(DEFAULTS) + ["visible"]:
        ks = [k for k in keys if ch in k]
        if not ks:
            continue
        if t <= ks[0]["t"]:
            out[ch] = ks[0][ch]
            continue
        prev = ks[0]
        out[ch] = ks[-1][ch]
        for k in ks[1:]:
            if t < k["t"]:
                if ch == "visible":
                    out[ch] = prev[ch]
                else:
                    u = (t - prev["t"]) / max(1e-9, k["t"] - prev["t"])
                    e = EASES[k.get("ease", "linear")](u)
                    out[ch] = prev[ch] + (k[ch] - prev[ch]) * e
                break
            prev = k
    return out


def _mul(a, b):
    return (a[0] * b[0] + a[2] * b[1], a[1] * b[0] + a[3] * b[1],
            a[0] * b[2] + a[2] * b[3], a[1] * b[2] + a[3] * b[3],
            a[0] * b[4] + a[2] * b[5] + a[4], a[1] * b[4] + a[3] * b[5] + a[5])


def local_matrix(v, pivot):
    px, py = pivot
    r = math.radians(v["rot"])
    c, s = math.cos(r), math.sin(r)
    m = (1, 0, 0, 1, v["x"] + px, v["y"] + py)
    m = _mul(m, (c, s, -s, c, 0, 0))
    m = _mul(m, (v["sx"], 0, 0, v["sy"], 0, 0))
    return _mul(m, (1, 0, 0, 1, -px, -py))


def posed_svg(root, level, anim, t, drop=()):
    """A copy of the SVG with every part posed at time t of animation anim; groups in drop are left out."""
    parts = {p["name"]: p for p in level["parts"]}
    bones = level["animations"][anim]["bones"] if anim else {}
    world = {}

    def world_of(name):
        if name not in world:
            v = sample(bones.get(name, []), t)
            m = local_matrix(v, parts[name]["pivot"])
            parent = parts[name]["parent"]
            world[name] = (_mul(world_of(parent)[0], m) if parent else m, v)
        return world[name]

    doc = copy.deepcopy(root)
    for g in list(doc):
        gid = g.get("id")
        if gid in drop:
            doc.remove(g)
        elif gid in parts:
            m, v = world_of(gid)
            if not v["visible"] or v["alpha"] <= 0.001:
                doc.remove(g)
                continue
            g.set("transform", "matrix(%s)" % ",".join("%.5f" % x for x in m) + " " + g.get("transform", ""))
            if v["alpha"] < 0.999:
                g.set("opacity", "%.3f" % v["alpha"])
    return doc
