#!/usr/bin/python3
"""Builds the game's fonts in content/Fonts from the fonts installed by Debian's packages.

Latin, Greek, Cyrillic and Vietnamese keep their whole blocks (small, and new texts in those
scripts then need no rebuild); the CJK faces keep only the characters that the game's texts use:
every cell of every localisation sheet (content/Localization/*.csv), and any other text file under
content/. Run it again after adding texts in Chinese, Japanese or Korean:

    apt-get install fonts-noto-core fonts-noto-cjk fonttools
    /usr/bin/python3 tools/fonts/subset_fonts.py
"""
import csv
import pathlib
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

ROOT = pathlib.Path(__file__).resolve().parents[2]
CONTENT = ROOT / "content"
OUT = CONTENT / "Fonts"
SHEETS = CONTENT / "Localization"
LATIN = pathlib.Path("/usr/share/fonts/truetype/noto")
CJK = pathlib.Path("/usr/share/fonts/opentype/noto")
CJK_FACES = {"SC": "Noto Sans CJK SC", "JP": "Noto Sans CJK JP", "KR": "Noto Sans CJK KR"}
TEXT_SUFFIXES = {".csv", ".json", ".txt", ".tsv"}

# Whole blocks kept in the Latin faces.
LATIN_RANGES = [
    (0x0020, 0x007E), (0x00A0, 0x024F), (0x0300, 0x036F), (0x0370, 0x03FF),
    (0x0400, 0x04FF), (0x1E00, 0x1EFF), (0x2000, 0x206F), (0x20A0, 0x20BF),
    (0x2100, 0x215F), (0x2190, 0x21FF), (0x2200, 0x22FF), (0x25A0, 0x25FF), (0x2600, 0x26FF),
]
# Characters the CJK faces supply: ideographs, kana, hangul and their punctuation.
CJK_RANGES = [
    (0x1100, 0x11FF), (0x2E80, 0x2FDF), (0x3000, 0x303F), (0x3040, 0x30FF), (0x3130, 0x318F),
    (0x3190, 0x31FF), (0x3200, 0x33FF), (0x3400, 0x4DBF), (0x4E00, 0x9FFF), (0xA960, 0xA97F),
    (0xAC00, 0xD7AF), (0xF900, 0xFAFF), (0xFE30, 0xFE4F), (0xFF00, 0xFFEF),
]


def in_ranges(cp, ranges):
    return any(lo <= cp <= hi for lo, hi in ranges)


def sheet_characters():
    """Every character of every text in the localisation sheets, read as the game reads them."""
    chars = set()
    for path in sorted(SHEETS.glob("*.csv")):
        with path.open(encoding="utf-8", newline="") as f:
            for row in csv.reader(f):
                for cell in row:
                    chars.update(cell)
    return chars


def text_characters():
    chars = sheet_characters()
    for path in CONTENT.rglob("*"):
        if path.suffix.lower() in TEXT_SUFFIXES and path.is_file() and OUT not in path.parents and SHEETS not in path.parents:
            chars.update(path.read_text(encoding="utf-8", errors="ignore"))
    return chars


def subset_font(font, unicodes, target):
    options = subset.Options()
    options.layout_features = ["*"]
    options.name_IDs = ["*"]
    options.name_languages = ["*"]
    options.notdef_outline = True
    options.glyph_names = False
    options.hinting = False
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=sorted(unicodes))
    subsetter.subset(font)
    # Plain TrueType/OpenType only: the game's loaders do not read WOFF2. Keeping the
    # timestamps makes a rebuild with unchanged texts give the same bytes.
    font.flavor = None
    font.recalcTimestamp = False
    font.save(str(target))
    print(f"{target.relative_to(ROOT)}: {len(unicodes)} characters, {target.stat().st_size // 1024} KiB")


def main():
    OUT.mkdir(parents=True, exist_ok=True)
    chars = text_characters()
    latin = {cp for lo, hi in LATIN_RANGES for cp in range(lo, hi + 1)}
    latin |= {ord(c) for c in chars if not in_ranges(ord(c), CJK_RANGES) and ord(c) >= 0x20}
    for weight in ("Regular", "Bold"):
        subset_font(TTFont(str(LATIN / f"NotoSans-{weight}.ttf")), latin, OUT / f"NotoSans-{weight}.ttf")

    cjk = {ord(c) for c in chars if in_ranges(ord(c), CJK_RANGES)}
    cjk |= set(range(0x3000, 0x3040)) | set(range(0xFF01, 0xFF5F))
    for weight in ("Regular", "Bold"):
        # raylib and most loaders cannot read collections: each face is saved as its own file.
        collection = TTCollection(str(CJK / f"NotoSansCJK-{weight}.ttc"))
        for suffix, name in CJK_FACES.items():
            full = name if weight == "Regular" else f"{name} Bold"
            face = next((f for f in collection.fonts if f["name"].getDebugName(4) == full), None)
            if face is None:
                sys.exit(f"{full} not found in NotoSansCJK-{weight}.ttc")
            subset_font(face, cjk, OUT / f"NotoSansCJK{suffix}-{weight}.otf")


if __name__ == "__main__":
    main()
