#!/usr/bin/python3
"""Adds a level (or updates its entry) in both catalogues: content/levels/levels.json (the order
the tools and contact sheet follow) and content/data/stages.json (the game's stage catalogue).
The kind is read from the level's own level.json. Entries are kept in the order of the number in
their name (Level_28 before Level_30_b), so levels made in any order land in place; a new level
is locked, with the given share of players expected to pass it. Index, level number and unlock
price (two stars per step) are renumbered from the order, which also mends a catalogue merged by
hand. To settle a merge conflict in either file: take main's side, then rerun this for your
own levels.

Usage: catalogue.py Level_11 0.62 [Level_12 0.58 ...]
"""
import json
import os
import re
import sys

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
LEVELS = os.path.join(ROOT, "content", "levels", "levels.json")
STAGES = os.path.join(ROOT, "content", "data", "stages.json")


def add(name, percent, levels, stages):
    kind = json.load(open(os.path.join(ROOT, "content", "levels", name, "level.json")))["kind"]
    entry = next((e for e in levels["levels"] if e["name"] == name), None)
    if entry is None:
        levels["levels"].append({"name": name, "kind": kind})
    else:
        entry["kind"] = kind
    stage = next((s for s in stages["list"] if s["name"] == name), None)
    if stage is None:
        last = stages["list"][-1]
        stages["list"].append({
            "name": name, "id": name, "index": last["index"] + 1, "level": last["level"] + 1,
            "percentPass": percent, "unlockType": "Star", "unlockPrice": last["unlockPrice"] + 2,
            "isUnlocked": False, "isSelected": False, "failCount": -1, "successCount": 0})
    else:
        stage["percentPass"] = percent


def number(entry):
    match = re.match(r"Level_(\d+)", entry["name"])
    return int(match.group(1)) if match else 10 ** 6


def renumber(levels, stages):
    levels["levels"].sort(key=number)
    stages["list"].sort(key=number)
    for i, stage in enumerate(stages["list"]):
        stage["index"] = i
        stage["level"] = i + 1
        stage["unlockPrice"] = 2 * i


def main(args):
    if not args or len(args) % 2:
        print(__doc__)
        return 2
    levels = json.load(open(LEVELS))
    stages = json.load(open(STAGES))
    for name, percent in zip(args[::2], args[1::2]):
        add(name, float(percent), levels, stages)
    renumber(levels, stages)
    open(LEVELS, "w").write(json.dumps(levels, indent=1) + "\n")
    open(STAGES, "w").write(json.dumps(stages, indent=2) + "\n")
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
