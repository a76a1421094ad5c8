#!/usr/bin/env python3
"""Writes the game's icon, content/Icon/rubout.svg, in the interface kit's style (dark-brown
outline, warm flat fills, a darker lip), and renders it to the PNG sizes the window and the
desktop entry use (needs rsvg-convert from librsvg2-bin). Run it after changing the drawing."""
import os
import subprocess

HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.join(HERE, "..", "..", "content", "Icon")
SIZES = (16, 24, 32, 48, 64, 128, 256, 512)
INK = "#4a2f27"
PAPER = "#fffdf6"
LINE = "#cfe6f3"
PEACH = "#ffe0c2"
PEACH_DARK = "#e9b48a"
PINK = "#ff6f8e"
BLUE = "#5cc0e8"
YELLOW = "#ffd23f"
SMUDGE = "#f3e3c8"

ICON = f'''<svg xmlns="http://www.w3.org/2000/svg" width="512" height="512" viewBox="0 0 512 512">
<rect x="24" y="40" width="464" height="456" rx="104" fill="{PEACH_DARK}" stroke="{INK}" stroke-width="16"/>
<rect x="24" y="24" width="464" height="448" rx="104" fill="{PEACH}" stroke="{INK}" stroke-width="16"/>
<g transform="rotate(-6 256 248)">
  <rect x="106" y="104" width="300" height="300" rx="34" fill="{INK}"/>
  <rect x="96" y="92" width="300" height="300" rx="34" fill="{PAPER}" stroke="{INK}" stroke-width="14"/>
  <path d="M124 170 H368 M124 234 H368 M124 298 H368" stroke="{LINE}" stroke-width="10"/>
  <circle cx="310" cy="170" r="46" fill="{YELLOW}" stroke="{INK}" stroke-width="13"/>
  <path d="M132 352 C150 270 196 232 238 250" fill="none" stroke="{INK}" stroke-width="20" stroke-linecap="round"/>
  <path d="M230 262 C270 300 300 330 330 356" fill="none" stroke="{SMUDGE}" stroke-width="30" stroke-linecap="round"/>
</g>
<g transform="translate(340 360) rotate(-38)">
  <rect x="-118" y="-46" width="236" height="112" rx="28" fill="{INK}"/>
  <rect x="-122" y="-58" width="236" height="112" rx="28" fill="{PINK}" stroke="{INK}" stroke-width="14"/>
  <rect x="-122" y="-58" width="96" height="112" rx="28" fill="{BLUE}" stroke="{INK}" stroke-width="14"/>
  <rect x="-30" y="-58" width="30" height="112" fill="{BLUE}" stroke="{INK}" stroke-width="14"/>
  <path d="M24 -30 H88" stroke="#ffffff" stroke-width="16" stroke-linecap="round" opacity="0.5"/>
</g>
</svg>
'''


def main():
    os.makedirs(OUT, exist_ok=True)
    svg_path = os.path.join(OUT, "rubout.svg")
    with open(svg_path, "w", encoding="utf-8", newline="\n") as f:
        f.write(ICON)
    for size in SIZES:
        png = os.path.join(OUT, f"rubout-{size}.png")
        subprocess.run(["rsvg-convert", "-w", str(size), "-h", str(size), "-o", png, svg_path], check=True)


if __name__ == "__main__":
    main()
