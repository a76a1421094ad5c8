#!/usr/bin/python3
"""Checks the structure of the levels under content/levels and renders previews of them.

For every level: the structure of level.json against art.svg, the riddle length and the strokes'
point counts. Whether the strokes solve a level is the level validator's job alone (it replays
them in the game's own engine): dotnet run --project tools/LevelValidator.
Previews (picture, solved state, a strip of animation frames) go to --out.

Needs rsvg-convert and Pillow (Debian: librsvg2-bin python3-pil).
Usage: levelcheck.py [--out DIR] [--frames] [Level_1 ...]
"""
import argparse
import csv
import io
import json
import os
import subprocess
import sys
import xml.etree.ElementTree as ET

from PIL import Image

from pose import EASES, SVG_NS, posed_svg, sample

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
LEVELS = os.path.join(ROOT, "content", "levels")
RIDDLES = os.path.join(ROOT, "content", "Localization", "Riddles.csv")
SCALE = 0.5  # measuring at half size is plenty for fractions and keeps it quick
W, H = 1080, 1440


def render(doc, scale=SCALE):
    data = ET.tostring(doc)
    png = subprocess.run(["rsvg-convert", "-w", str(int(W * scale)), "-h", str(int(H * scale))],
                         input=data, capture_output=True, check=True).stdout
    return Image.open(io.BytesIO(png)).convert("RGBA")


def english_riddle(name):
    """The English riddle of a level, from the riddle sheet (None when it has no row)."""
    with open(RIDDLES, encoding="utf-8", newline="") as f:
        for row in csv.DictReader(f):
            if row["Key"] == "Hint_" + name:
                return row["English"]
    return None


def check_structure(name, root, level, svg_bytes):
    problems = []
    ids = [g.get("id") for g in root if g.tag == "{%s}g" % SVG_NS]
    parts = [p["name"] for p in level["parts"]]
    cards = [c["name"] for c in level["cards"]]
    if root.get("viewBox") != "0 0 1080 1440":
        problems.append("viewBox is %s" % root.get("viewBox"))
    if svg_bytes > 60_000:
        problems.append("art.svg is %d bytes" % svg_bytes)
    for tag in ("text", "image", "use", "script", "foreignObject"):
        if list(root.iter("{%s}%s" % (SVG_NS, tag))):
            problems.append("contains <%s>" % tag)
    every = [e.get("id") for e in root.iter() if e.get("id")]
    twice = sorted({i for i in every if every.count(i) > 1})
    if twice:
        # a gradient sharing a group's id makes the game find the gradient when it draws the group
        problems.append("ids used more than once: %s" % twice)
    if sorted(ids) != sorted(parts + cards):
        problems.append("groups %s vs json %s" % (sorted(set(ids) ^ set(parts + cards)), ""))
    if cards and ids[-len(cards):] != cards and sorted(ids[-len(cards):]) != sorted(cards):
        problems.append("cards are not the last groups")
    for p in level["parts"]:
        if p["parent"] is not None and p["parent"] not in parts:
            problems.append("%s: unknown parent %s" % (p["name"], p["parent"]))
        if p["name"].startswith("card_") or p["name"] != p["name"].lower():
            problems.append("bad part id %s" % p["name"])
    riddle = english_riddle(name)
    if riddle is None:
        problems.append("no Hint_%s row in content/Localization/Riddles.csv" % name)
    elif len(riddle) > 60:
        problems.append("riddle is %d characters" % len(riddle))
    if not 8 <= len(level["solution"]) <= 40:
        problems.append("solution has %d points" % len(level["solution"]))
    if level["kind"] == "line":
        tags = [c["tag"] for c in level.get("colliders", [])]
        if "Hint" not in tags or any(t not in ("Wall", "Hint") for t in tags):
            problems.append("line level colliders tagged %s" % tags)
    elif level["kind"] != "erase":
        problems.append("unknown kind %s" % level["kind"])
    elif not any(c["required"] for c in level["cards"]):
        problems.append("no required card")
    if level.get("hideGroup") and level["hideGroup"] not in parts:
        problems.append("hideGroup is not a part")
    if sorted(level["animations"]) != ["1", "2", "3", "4"]:
        problems.append("animations %s" % sorted(level["animations"]))
    for an, a in level["animations"].items():
        for bone, keys in a["bones"].items():
            ts = [k["t"] for k in keys]
            if bone not in parts:
                problems.append("anim %s: unknown part %s" % (an, bone))
            if any(b <= a_ for a_, b in zip(ts, ts[1:])) or ts[0] < 0 or ts[-1] > a["duration"] + 1e-6:
                problems.append("anim %s/%s: keyframe times %s" % (an, bone, ts))
            for k in keys:
                if k.get("ease", "linear") not in EASES or set(k) - {"t", "x", "y", "rot", "sx", "sy", "alpha", "visible", "ease"}:
                    problems.append("anim %s/%s: bad key %s" % (an, bone, k))
            if an != "3":
                v0, v1 = sample(keys, 0), sample(keys, a["duration"])
                off = [ch for ch in v0 if abs(float(v0[ch]) - float(v1[ch])) > 1e-3]
                if off:
                    print("   note: loop %s of %s ends away from its start in %s" % (an, bone, off))
    a3, a4 = level["animations"]["3"], level["animations"]["4"]
    for part in parts:
        v3 = sample(a3["bones"].get(part, []), a3["duration"])
        v4 = sample(a4["bones"].get(part, []), 0)
        off = [ch for ch in v3 if abs(float(v3[ch]) - float(v4[ch])) > 1e-3]
        unseen = all(not v["visible"] or v["alpha"] <= 0.001 for v in (v3, v4))
        if off and not unseen:
            print("   note: %s jumps in %s from the end of 3 to the start of 4" % (part, off))
    return problems


def strip(root, level, anim, frames=6, scale=0.2):
    d = level["animations"][anim]["duration"]
    req = [c["name"] for c in level["cards"] if c["required"]] if anim != "1" else []
    imgs = [render(posed_svg(root, level, anim, d * i / frames, req), scale) for i in range(frames)]
    out = Image.new("RGBA", (sum(i.width for i in imgs), imgs[0].height), "white")
    for i, im in enumerate(imgs):
        out.paste(im, (i * im.width, 0))
    return out


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("--out", default="/tmp/levelpreview")
    ap.add_argument("--frames", action="store_true", help="also render animation strips")
    ap.add_argument("--sheet", help="also write contact sheets of all levels (puzzle and solved) into this folder")
    ap.add_argument("levels", nargs="*")
    args = ap.parse_args()
    os.makedirs(args.out, exist_ok=True)
    names = args.levels or json.load(open(os.path.join(LEVELS, "levels.json")))["levels"]
    names = [n if isinstance(n, str) else n["name"] for n in names]
    failed = False
    sheets = {"puzzle": [], "solved": []}
    for name in names:
        folder = os.path.join(LEVELS, name)
        svg_path = os.path.join(folder, "art.svg")
        root = ET.parse(svg_path).getroot()
        level = json.load(open(os.path.join(folder, "level.json")))
        print("== %s (%s) %r" % (name, level["kind"], english_riddle(name)))
        problems = check_structure(name, root, level, os.path.getsize(svg_path))
        first = "1" if level["animations"] else None
        puzzle = render(posed_svg(root, level, first, 0), 0.5)
        puzzle.save(os.path.join(args.out, name + "_puzzle.png"))
        req = [c["name"] for c in level["cards"] if c["required"]]
        d4 = level["animations"]["4"]["duration"]
        solved = render(posed_svg(root, level, "4", d4 * 0.25, req), 0.5)
        solved.save(os.path.join(args.out, name + "_solved.png"))
        sheets["puzzle"].append(puzzle)
        sheets["solved"].append(solved)
        if args.frames:
            rows = [strip(root, level, a) for a in "1234"]
            sheet = Image.new("RGB", (rows[0].width, sum(r.height for r in rows)), "white")
            for i, r in enumerate(rows):
                sheet.paste(r, (0, i * r.height))
            sheet.save(os.path.join(args.out, name + "_frames.png"))
        for p in problems:
            print("   PROBLEM:", p)
        failed |= bool(problems)
    if args.sheet:
        os.makedirs(args.sheet, exist_ok=True)
        for kind, imgs in sheets.items():
            tw, th, cols = 216, 288, 4
            rows = (len(imgs) + cols - 1) // cols
            sheet = Image.new("RGB", (tw * cols, th * rows), "white")
            for i, im in enumerate(imgs):
                sheet.paste(im.convert("RGB").resize((tw, th), Image.LANCZOS), ((i % cols) * tw, (i // cols) * th))
            sheet.quantize(128).save(os.path.join(args.sheet, kind + ".png"), optimize=True)
    sys.exit(1 if failed else 0)


if __name__ == "__main__":
    main()
