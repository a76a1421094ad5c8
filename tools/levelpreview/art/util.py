import math
def rays(cx, cy, r0, r1, n, half_deg, fill, stroke, sw=6, phase=0):
    out = []
    for k in range(n):
        a = math.radians(k * 360 / n + phase)
        h = math.radians(half_deg)
        p1 = (cx + r0 * math.cos(a - h), cy + r0 * math.sin(a - h))
        p2 = (cx + r1 * math.cos(a), cy + r1 * math.sin(a))
        p3 = (cx + r0 * math.cos(a + h), cy + r0 * math.sin(a + h))
        out.append('<path d="M%.0f %.0fL%.0f %.0fL%.0f %.0fZ"/>' % (*p1, *p2, *p3))
    return '<g fill="%s" stroke="%s" stroke-width="%d" stroke-linejoin="round">%s</g>' % (fill, stroke, sw, "".join(out))
def petals(cx, cy, dist, rx, ry, n, fill, stroke, sw=5, phase=0):
    out = []
    for k in range(n):
        a = k * 360 / n + phase
        out.append('<ellipse cx="%d" cy="%d" rx="%d" ry="%d" transform="rotate(%.1f %d %d)"/>' % (cx, cy - dist, rx, ry, a, cx, cy))
    return '<g fill="%s" stroke="%s" stroke-width="%d">%s</g>' % (fill, stroke, sw, "".join(out))
def blob(circles, fill, stroke, sw=12):
    """Union of circles with one outline: strokes under, fills on top."""
    s = "".join('<circle cx="%d" cy="%d" r="%d"/>' % c for c in circles)
    return '<g stroke="%s" stroke-width="%d">%s</g><g fill="%s">%s</g>' % (stroke, sw, s.replace("/>", ' fill="%s"/>' % stroke), fill, s)
def star(cx, cy, r, fill):
    i = r * 0.3
    return '<path fill="%s" d="M%d %dQ%d %d %d %dQ%d %d %d %dQ%d %d %d %dQ%d %d %d %dZ"/>' % (
        fill, cx, cy - r, cx + i, cy - i, cx + r, cy, cx + i, cy + i, cx, cy + r, cx - i, cy + i, cx - r, cy, cx - i, cy - i, cx, cy - r)
def resample(poly, n):
    """n points evenly along a polyline, rounded to whole units."""
    segs = [math.hypot(b[0]-a[0], b[1]-a[1]) for a, b in zip(poly, poly[1:])]
    total = sum(segs)
    out = []
    for i in range(n):
        d = total * i / (n - 1)
        for (a, b), s in zip(zip(poly, poly[1:]), segs):
            if d <= s or (a, b) == (poly[-2], poly[-1]):
                u = min(1, d / s) if s else 0
                out.append([round(a[0] + (b[0]-a[0]) * u), round(a[1] + (b[1]-a[1]) * u)])
                break
            d -= s
    return out
def blink(t0, d=0.16, lo=0.1, key="sy"):
    return [{"t": t0, key: 1}, {"t": t0 + d/2, key: lo, "ease": "inQuad"}, {"t": t0 + d, key: 1, "ease": "outQuad"}]
def wave(ch, vals, dur, ease="inOutSine"):
    """keys spread evenly over dur, first one at 0."""
    n = len(vals) - 1
    ks = [{"t": round(dur * i / n, 3), ch: v} for i, v in enumerate(vals)]
    for k in ks[1:]:
        k["ease"] = ease
    return ks
def merge(*lists):
    """Combine key lists of different channels on shared times."""
    by = {}
    for l in lists:
        for k in l:
            by.setdefault(k["t"], {}).update(k)
    return [by[t] for t in sorted(by)]
import json
def dump(path, level):
    s = json.dumps(level, indent=1)
    open(path, "w").write(s + "\n")
import os
def level_file(name, fname):
    d = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "..", "content", "levels", name)
    os.makedirs(d, exist_ok=True)
    return os.path.join(d, fname)
def write_svg(name, text):
    open(level_file(name, "art.svg"), "w").write(text)
def osc(ch, a, b, d, n, ease="inOutSine"):
    """n half-swings between a and b over d seconds, starting and (for even n) ending at a."""
    return [{"t": round(d*i/n, 3), ch: a if i % 2 == 0 else b, **({"ease": ease} if i else {})} for i in range(n+1)]
def drift_loop(d, dist, phase=False):
    """Falling layer: moves dist down and fades out, jumping back while invisible."""
    if not phase:
        return [{"t":0,"y":0,"alpha":0},{"t":round(d*0.2,3),"y":dist*0.2,"alpha":1},{"t":round(d*0.8,3),"y":dist*0.8,"alpha":1},{"t":d,"y":dist,"alpha":0}]
    h = round(d/2, 3)
    return [{"t":0,"y":dist/2,"alpha":1},{"t":round(d*0.3,3),"y":dist*0.8,"alpha":1},{"t":h,"y":dist,"alpha":0},
            {"t":round(h+0.01,3),"y":0,"alpha":0,"ease":"stepped"},{"t":round(d*0.7,3),"y":dist*0.2,"alpha":1},{"t":d,"y":dist/2,"alpha":1}]
