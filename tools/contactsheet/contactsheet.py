#!/usr/bin/python3
"""One image of every level in the catalogue: each level waiting (animation "1" at its start, every
card in place) beside itself solved (animation "4" a quarter in, the required cards gone), with its
number, name, kind and riddle, in catalogue order. Look at it after adding or redrawing levels:
it shows at a glance whether the pictures share one style, whether a thumbnail-sized picture still
reads, and whether the solved side tells the story.

Needs rsvg-convert, numpy and Pillow (Debian: librsvg2-bin python3-numpy python3-pil).
Usage: /usr/bin/python3 tools/contactsheet/contactsheet.py [--out FILE] [--columns N] [Level_1 ...]
"""
import argparse
import csv
import io
import json
import os
import subprocess
import sys
import xml.etree.ElementTree as ET

from PIL import Image, ImageDraw, ImageFont

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
sys.path.insert(0, os.path.join(ROOT, "tools", "levelpreview"))
from pose import posed_svg  # noqa: E402

LEVELS = os.path.join(ROOT, "content", "levels")
RIDDLES = os.path.join(ROOT, "content", "Localization", "Riddles.csv")
W, H = 1080, 1440
CELL_W, CELL_H = 180, 240
GAP, LABEL = 6, 34
INK, PAPER = (74, 47, 39), (253, 246, 236)


def render(doc, width):
    png = subprocess.run(["rsvg-convert", "-w", str(width), "-h", str(width * H // W)],
                         input=ET.tostring(doc), capture_output=True, check=True).stdout
    return Image.open(io.BytesIO(png)).convert("RGB")


def font(size, bold=False):
    for path in ("/usr/share/fonts/truetype/dejavu/DejaVuSans%s.ttf" % ("-Bold" if bold else ""),
                 os.path.join(ROOT, "content", "Fonts", "NotoSans-Bold.ttf" if bold else "NotoSans-Regular.ttf")):
        if os.path.exists(path):
            return ImageFont.truetype(path, size)
    return ImageFont.load_default()


def english_riddle(name):
    """The English riddle of a level from the riddle sheet, or a mark that it has none yet."""
    with open(RIDDLES, encoding="utf-8", newline="") as f:
        for row in csv.DictReader(f):
            if row["Key"] == "Hint_" + name:
                return row["English"]
    return "(no riddle in Riddles.csv)"


def pair(name, number):
    folder = os.path.join(LEVELS, name)
    root = ET.parse(os.path.join(folder, "art.svg")).getroot()
    level = json.load(open(os.path.join(folder, "level.json")))
    required = [c["name"] for c in level["cards"] if c["required"]]
    waiting = render(posed_svg(root, level, "1", 0), CELL_W * 2)
    d4 = level["animations"]["4"]["duration"]
    solved = render(posed_svg(root, level, "4", d4 * 0.25, required), CELL_W * 2)
    tile = Image.new("RGB", (CELL_W * 2 + GAP, CELL_H + LABEL), PAPER)
    tile.paste(waiting.resize((CELL_W, CELL_H), Image.LANCZOS), (0, LABEL))
    tile.paste(solved.resize((CELL_W, CELL_H), Image.LANCZOS), (CELL_W + GAP, LABEL))
    if level["kind"] == "line":
        # The solution line, so the sheet shows what the player is meant to draw.
        draw = ImageDraw.Draw(tile)
        pts = [(CELL_W + GAP + x * CELL_W / W, LABEL + y * CELL_H / H) for x, y in level["solution"]]
        # In the level's own colour where it names one, as the game draws it (pale on 34's night sky).
        draw.line(pts, fill=level.get("lineColor", INK), width=2)
    draw = ImageDraw.Draw(tile)
    kind = "battle" if level.get("battle") else level["kind"]
    draw.text((4, 2), "%d  %s  (%s)" % (number, name, kind), fill=INK, font=font(13, bold=True))
    riddle = english_riddle(name)
    draw.text((4, 18), riddle if len(riddle) <= 52 else riddle[:50] + "…", fill=INK, font=font(11))
    return tile


def main():
    ap = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    ap.add_argument("--out", default="/tmp/contactsheet.png")
    ap.add_argument("--columns", type=int, default=5)
    ap.add_argument("levels", nargs="*")
    args = ap.parse_args()
    names = args.levels or [e["name"] for e in json.load(open(os.path.join(LEVELS, "levels.json")))["levels"]]
    order = [e["name"] for e in json.load(open(os.path.join(LEVELS, "levels.json")))["levels"]]
    tiles = []
    for name in names:
        number = order.index(name) + 1 if name in order else 0
        try:
            tiles.append(pair(name, number))
        except (OSError, KeyError, ValueError, subprocess.CalledProcessError) as e:
            print("%s: cannot be drawn: %s" % (name, e), file=sys.stderr)
            return 1
    cols = max(1, min(args.columns, len(tiles)))
    rows = (len(tiles) + cols - 1) // cols
    tw, th = tiles[0].size
    sheet = Image.new("RGB", (cols * (tw + 3 * GAP) + GAP, rows * (th + 2 * GAP) + GAP), (226, 214, 200))
    for i, tile in enumerate(tiles):
        sheet.paste(tile, (GAP + (i % cols) * (tw + 3 * GAP), GAP + (i // cols) * (th + 2 * GAP)))
    sheet.save(args.out, optimize=True)
    print("%d levels on %s (%dx%d)" % (len(tiles), args.out, sheet.width, sheet.height))
    return 0


if __name__ == "__main__":
    sys.exit(main())
