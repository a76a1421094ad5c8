#!/usr/bin/env python3
"""Writes the interface art kit under content/UI/Kit: flat shapes with the level art's dark-brown
outline, warm fills and a darker lip under buttons. Run it after changing a shape here; the game
reads the SVG files it writes."""
import math
import os

OUT = os.path.join(os.path.dirname(__file__), "..", "..", "content", "UI", "Kit")
INK = "#4a2f27"
CREAM = "#fff8ec"
PAPER = "#fff3dc"
YELLOW = "#ffd23f"
YELLOW_DARK = "#e0a91f"
GREEN = "#8fd06a"
GREEN_DARK = "#5f9e43"
PINK = "#ff6f8e"
PINK_DARK = "#d8466a"
BLUE = "#5cc0e8"
BLUE_DARK = "#3592bb"
PEACH = "#ffe0c2"
PEACH_DARK = "#e9b48a"
GREY = "#d9cbbd"
CONTRAST_INK = "#14100e"


def svg(w, h, body):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n'
            + body.strip() + "\n</svg>\n")


def write(name, text):
    os.makedirs(OUT, exist_ok=True)
    with open(os.path.join(OUT, name + ".svg"), "w", encoding="utf-8") as f:
        f.write(text)


def outlined_stroke(d, width=18, edge=7, colour=CREAM):
    """A thick rounded line with an ink edge: the ink line drawn wider underneath."""
    return (f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="{width + 2 * edge}" stroke-linecap="round" stroke-linejoin="round"/>\n'
            f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round"/>')


def star_points(cx, cy, outer, inner, n=5, rot=-90):
    pts = []
    for i in range(n * 2):
        r = outer if i % 2 == 0 else inner
        a = math.radians(rot + i * 180 / n)
        pts.append(f"{cx + r * math.cos(a):.1f},{cy + r * math.sin(a):.1f}")
    return " ".join(pts)


def gear_path(cx, cy, outer, inner, teeth=8):
    parts = []
    step = 2 * math.pi / teeth
    for i in range(teeth):
        a = i * step
        for da, r in ((-0.30, inner), (-0.17, outer), (0.17, outer), (0.30, inner)):
            x = cx + r * math.cos(a + da * step * 1.6)
            y = cy + r * math.sin(a + da * step * 1.6)
            parts.append(f"{x:.1f} {y:.1f}")
    return "M" + " L".join(parts) + " Z"


def button(name, face, lip, w=192, h=192, rx=60):
    body = f'''
<rect x="5" y="5" width="{w - 10}" height="{h - 10}" rx="{rx}" fill="{lip}" stroke="{INK}" stroke-width="7"/>
<rect x="5" y="5" width="{w - 10}" height="{h - 26}" rx="{rx}" fill="{face}" stroke="{INK}" stroke-width="7"/>
<rect x="{rx * 0.55:.0f}" y="20" width="{w - rx * 1.1:.0f}" height="16" rx="8" fill="#ffffff" opacity="0.45"/>'''
    write(name, svg(w, h, body))


def round_button(name, face, lip, size=160):
    c = size / 2
    body = f'''
<circle cx="{c}" cy="{c + 2}" r="{c - 5}" fill="{lip}" stroke="{INK}" stroke-width="7"/>
<circle cx="{c}" cy="{c - 6}" r="{c - 13}" fill="{face}" stroke="{INK}" stroke-width="7"/>
<path d="M{c - 42} {c - 40} A{c - 30} {c - 30} 0 0 1 {c + 10} {c - 58}" fill="none" stroke="#ffffff" stroke-width="12" stroke-linecap="round" opacity="0.45"/>'''
    write(name, svg(size, size, body))


def kit():
    # Backgrounds: sliced (their corners stay, the middle stretches).
    write("panel", svg(256, 256, f'''
<rect x="6" y="10" width="244" height="240" rx="72" fill="{PEACH_DARK}" stroke="{INK}" stroke-width="8"/>
<rect x="6" y="6" width="244" height="232" rx="72" fill="{CREAM}" stroke="{INK}" stroke-width="8"/>
<rect x="30" y="28" width="196" height="188" rx="52" fill="none" stroke="{PEACH}" stroke-width="6" stroke-dasharray="2 16" stroke-linecap="round"/>'''))
    write("panel_header", svg(256, 128, f'''
<rect x="6" y="10" width="244" height="112" rx="52" fill="{PINK_DARK}" stroke="{INK}" stroke-width="7"/>
<rect x="6" y="6" width="244" height="100" rx="50" fill="{PINK}" stroke="{INK}" stroke-width="7"/>
<rect x="40" y="20" width="176" height="14" rx="7" fill="#ffffff" opacity="0.4"/>'''))
    write("panel_inset", svg(128, 128, f'''
<rect x="4" y="4" width="120" height="120" rx="36" fill="{PAPER}" stroke="{PEACH_DARK}" stroke-width="5"/>'''))
    # The riddle's high-contrast plate: solid white under near-black text, with a dark rim that
    # parts it from any picture behind it.
    write("panel_contrast", svg(128, 128, f'''
<rect x="5" y="5" width="118" height="118" rx="36" fill="#ffffff" stroke="{CONTRAST_INK}" stroke-width="8"/>'''))
    write("toast_banner", svg(192, 128, f'''
<rect x="5" y="9" width="182" height="114" rx="56" fill="{PEACH_DARK}" stroke="{INK}" stroke-width="6"/>
<rect x="5" y="5" width="182" height="106" rx="52" fill="{CREAM}" stroke="{INK}" stroke-width="6"/>'''))
    button("button_primary", GREEN, GREEN_DARK)
    button("button_secondary", PEACH, PEACH_DARK)
    button("button_danger", PINK, PINK_DARK)
    round_button("button_round", YELLOW, YELLOW_DARK)
    round_button("button_round_blue", BLUE, BLUE_DARK)
    round_button("button_round_pink", PINK, PINK_DARK)

    # The keyboard focus ring: a blue band edged in ink, all corners (the game rounds it to the
    # control), so it reads on cream cards, green buttons and level pictures alike and differs
    # from the yellow ring of the furthest level.
    write("focus_ring", svg(164, 164, f'''
<rect x="14" y="14" width="136" height="136" rx="66" fill="none" stroke="{INK}" stroke-width="22"/>
<rect x="14" y="14" width="136" height="136" rx="66" fill="none" stroke="{BLUE}" stroke-width="11"/>
<rect x="14" y="14" width="136" height="136" rx="66" fill="none" stroke="#ffffff" stroke-width="3" opacity="0.55" transform="translate(0,-2)"/>'''))

    # Icons: 128 x 128, cream shapes edged in ink, readable on every button colour.
    write("icon_close", svg(128, 128, outlined_stroke("M38 38 L90 90 M90 38 L38 90", 20)))
    write("icon_back", svg(128, 128, outlined_stroke("M96 64 H34 M60 36 L32 64 L60 92", 18)))
    write("icon_next", svg(128, 128, outlined_stroke("M32 64 H94 M68 36 L96 64 L68 92", 18)))
    write("icon_tick", svg(128, 128, outlined_stroke("M30 68 L54 92 L100 38", 20, colour=GREEN)))
    write("icon_settings", svg(128, 128, f'''
<path d="{gear_path(64, 64, 56, 42)}" fill="{CREAM}" stroke="{INK}" stroke-width="7" stroke-linejoin="round"/>
<circle cx="64" cy="64" r="17" fill="{BLUE}" stroke="{INK}" stroke-width="7"/>'''))
    write("icon_hint", svg(128, 128, f'''
<path d="M64 10 C35 10 20 32 20 52 C20 70 32 80 40 90 L88 90 C96 80 108 70 108 52 C108 32 93 10 64 10 Z" fill="{YELLOW}" stroke="{INK}" stroke-width="7" stroke-linejoin="round"/>
<path d="M44 36 C48 28 56 24 64 24" fill="none" stroke="#ffffff" stroke-width="9" stroke-linecap="round" opacity="0.8"/>
<rect x="42" y="90" width="44" height="16" rx="6" fill="{GREY}" stroke="{INK}" stroke-width="6"/>
<rect x="48" y="104" width="32" height="14" rx="6" fill="{GREY}" stroke="{INK}" stroke-width="6"/>
<path d="M56 66 L64 56 L72 66" fill="none" stroke="{YELLOW_DARK}" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>'''))
    cells = "\n".join(
        f'<rect x="{x}" y="{y}" width="34" height="34" rx="10" fill="{CREAM}" stroke="{INK}" stroke-width="6"/>'
        for y in (14, 47 + 0, 80) for x in (14, 47, 80))
    write("icon_list", svg(128, 128, cells))
    write("icon_lock", svg(128, 128, f'''
<path d="M40 60 V44 a24 24 0 0 1 48 0 V60" fill="none" stroke="{INK}" stroke-width="24" stroke-linecap="round"/>
<path d="M40 60 V44 a24 24 0 0 1 48 0 V60" fill="none" stroke="{GREY}" stroke-width="11" stroke-linecap="round"/>
<rect x="22" y="56" width="84" height="62" rx="16" fill="{YELLOW}" stroke="{INK}" stroke-width="7"/>
<circle cx="64" cy="82" r="8" fill="{INK}"/><rect x="60" y="84" width="8" height="18" rx="4" fill="{INK}"/>'''))
    star = star_points(64, 68, 56, 26)
    write("star_empty", svg(128, 128, f'''
<polygon points="{star}" fill="{PAPER}" stroke="{INK}" stroke-width="7" stroke-linejoin="round"/>
<polygon points="{star_points(64, 70, 34, 16)}" fill="{GREY}" opacity="0.6"/>'''))
    write("star_filled", svg(128, 128, f'''
<polygon points="{star}" fill="{YELLOW}" stroke="{INK}" stroke-width="7" stroke-linejoin="round"/>
<path d="M46 52 L56 50" stroke="#ffffff" stroke-width="9" stroke-linecap="round" opacity="0.8"/>'''))
    write("hand", svg(160, 200, f'''
<path d="M62 20 C62 10 82 10 82 20 L82 92 L90 92 C90 82 108 82 108 94 L108 100 C110 90 128 90 128 102 L128 110 C130 100 148 102 148 114
         L148 150 C148 176 128 192 100 192 L84 192 C64 192 50 180 40 164 L16 124 C10 114 22 104 32 112 L62 138 Z"
      fill="{PEACH}" stroke="{INK}" stroke-width="7" stroke-linejoin="round"/>
<path d="M90 94 L90 124 M108 100 L108 126 M128 110 L128 128" stroke="{INK}" stroke-width="5" stroke-linecap="round"/>
<path d="M68 26 L68 52" stroke="#ffffff" stroke-width="7" stroke-linecap="round" opacity="0.6"/>'''))

    # Toast icons: a round badge each.
    def badge(fill, inner):
        return svg(128, 128, f'<circle cx="64" cy="64" r="56" fill="{fill}" stroke="{INK}" stroke-width="7"/>\n{inner}')
    dots = "\n".join(
        f'<circle cx="{64 + 32 * math.cos(math.radians(a)):.1f}" cy="{64 + 32 * math.sin(math.radians(a)):.1f}" r="9" '
        f'fill="{CREAM}" opacity="{0.25 + 0.75 * i / 7:.2f}"/>'
        for i, a in enumerate(range(0, 360, 45)))
    write("toast_loading", badge(BLUE, dots))
    write("toast_notification", badge(YELLOW, f'''
<path d="M64 26 C46 26 40 40 40 54 L40 72 L30 86 L98 86 L88 72 L88 54 C88 40 82 26 64 26 Z" fill="{CREAM}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>
<circle cx="64" cy="94" r="9" fill="{CREAM}" stroke="{INK}" stroke-width="6"/>'''))
    write("toast_error", badge(PINK, f'''
<rect x="55" y="26" width="18" height="50" rx="9" fill="{CREAM}" stroke="{INK}" stroke-width="5"/>
<circle cx="64" cy="94" r="10" fill="{CREAM}" stroke="{INK}" stroke-width="5"/>'''))
    write("toast_unlock", badge(GREEN, f'''
<path d="M46 60 V44 a18 18 0 0 1 36 0" fill="none" stroke="{INK}" stroke-width="18" stroke-linecap="round"/>
<path d="M46 60 V44 a18 18 0 0 1 36 0" fill="none" stroke="{GREY}" stroke-width="8" stroke-linecap="round"/>
<rect x="34" y="58" width="60" height="44" rx="12" fill="{YELLOW}" stroke="{INK}" stroke-width="6"/>
<circle cx="64" cy="78" r="6" fill="{INK}"/>'''))
    write("toast_tip", badge(CREAM, f'''
<path d="M64 24 C46 24 36 37 36 50 C36 62 44 68 50 76 L78 76 C84 68 92 62 92 50 C92 37 82 24 64 24 Z" fill="{YELLOW}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>
<rect x="50" y="76" width="28" height="10" rx="4" fill="{GREY}" stroke="{INK}" stroke-width="5"/>
<rect x="54" y="86" width="20" height="10" rx="4" fill="{GREY}" stroke="{INK}" stroke-width="5"/>
<path d="M50 42 C53 36 58 34 63 34" fill="none" stroke="#ffffff" stroke-width="6" stroke-linecap="round"/>'''))

    write("splash", splash())


def splash():
    """The picture behind the title at launch: a pencil drawing on paper, half rubbed out by an eraser."""
    sparkles = "\n".join(
        f'<path d="M{x} {y - s} Q{x + s * 0.2} {y - s * 0.2} {x + s} {y} Q{x + s * 0.2} {y + s * 0.2} {x} {y + s} '
        f'Q{x - s * 0.2} {y + s * 0.2} {x - s} {y} Q{x - s * 0.2} {y - s * 0.2} {x} {y - s} Z" fill="{c}"/>'
        for x, y, s, c in ((180, 360, 26, YELLOW), (900, 300, 20, "#ffffff"), (860, 1180, 30, YELLOW),
                           (150, 1330, 22, "#ffffff"), (540, 240, 16, YELLOW), (960, 820, 18, PINK)))
    dots = "\n".join(f'<circle cx="{x}" cy="{y}" r="12" fill="#fde3c8"/>' for x, y in
                     ((120, 180), (320, 120), (760, 150), (980, 420), (80, 620), (1000, 1020), (90, 1500), (960, 1600), (400, 1760), (700, 1820)))
    return svg(1080, 1920, f'''
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffd9c0"/><stop offset="1" stop-color="#fff1dc"/></linearGradient>
<linearGradient id="hill" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a6dc7e"/><stop offset="1" stop-color="#7fbf5c"/></linearGradient>
<linearGradient id="pencil" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#ffd23f"/><stop offset="1" stop-color="#f2b526"/></linearGradient>
</defs>
<rect width="1080" height="1920" fill="url(#sky)"/>
{dots}
<path d="M0 1560 C240 1470 420 1500 560 1550 C720 1610 880 1540 1080 1480 L1080 1920 L0 1920 Z" fill="url(#hill)"/>
<path d="M0 1560 C240 1470 420 1500 560 1550 C720 1610 880 1540 1080 1480" fill="none" stroke="{INK}" stroke-width="8"/>
<g transform="rotate(-4 540 960)">
  <rect x="150" y="560" width="780" height="820" rx="40" fill="{INK}"/>
  <rect x="140" y="544" width="780" height="820" rx="40" fill="#fffdf6" stroke="{INK}" stroke-width="9"/>
  <path d="M190 640 H870 M190 720 H870 M190 800 H870 M190 880 H870 M190 960 H870 M190 1040 H870 M190 1120 H870 M190 1200 H870 M190 1280 H870" stroke="#cfe6f3" stroke-width="5"/>
  <path d="M250 1200 C260 1040 330 920 440 900 C520 884 560 960 540 1040 C520 1130 430 1150 420 1080 C410 1010 500 960 600 980 C720 1004 780 1100 760 1200"
        fill="none" stroke="{INK}" stroke-width="14" stroke-linecap="round" stroke-dasharray="1 0"/>
  <path d="M300 760 Q330 700 380 740 Q420 690 460 740 Q510 720 500 780 Q470 820 300 800 Z" fill="{BLUE}" stroke="{INK}" stroke-width="9" stroke-linejoin="round"/>
  <circle cx="720" cy="760" r="80" fill="{YELLOW}" stroke="{INK}" stroke-width="9"/>
  <path d="M690 750 q10 -14 20 0 M730 750 q10 -14 20 0 M694 790 q26 22 52 0" fill="none" stroke="{INK}" stroke-width="8" stroke-linecap="round"/>
  <path d="M560 1040 C620 1010 700 1030 760 1090 C800 1140 760 1230 700 1240 C620 1250 540 1200 520 1140 C510 1100 520 1060 560 1040 Z" fill="#fffdf6"/>
  <path d="M540 1070 C600 1040 700 1050 750 1110 M560 1130 C620 1110 690 1120 730 1170 M590 1200 C640 1190 680 1200 700 1220" fill="none" stroke="#f3e3c8" stroke-width="12" stroke-linecap="round"/>
</g>
<g transform="translate(700 1210) rotate(-32)">
  <rect x="-150" y="-70" width="300" height="150" rx="34" fill="{INK}"/>
  <rect x="-154" y="-82" width="300" height="150" rx="34" fill="{PINK}" stroke="{INK}" stroke-width="9"/>
  <rect x="-154" y="-82" width="120" height="150" rx="34" fill="{BLUE}" stroke="{INK}" stroke-width="9"/>
  <rect x="-34" y="-82" width="40" height="150" fill="{BLUE}" stroke="{INK}" stroke-width="9"/>
  <path d="M20 -50 H110" stroke="#ffffff" stroke-width="14" stroke-linecap="round" opacity="0.5"/>
</g>
<g transform="translate(250 470) rotate(38)">
  <rect x="-40" y="-300" width="80" height="420" rx="10" fill="url(#pencil)" stroke="{INK}" stroke-width="9"/>
  <path d="M-14 -300 V120 M14 -300 V120" stroke="{YELLOW_DARK}" stroke-width="6"/>
  <rect x="-40" y="-360" width="80" height="64" rx="16" fill="{PINK}" stroke="{INK}" stroke-width="9"/>
  <rect x="-44" y="-306" width="88" height="26" fill="{GREY}" stroke="{INK}" stroke-width="8"/>
  <path d="M-40 120 L0 220 L40 120 Z" fill="#f6d3a7" stroke="{INK}" stroke-width="9" stroke-linejoin="round"/>
  <path d="M-14 186 L0 220 L14 186 Z" fill="{INK}"/>
</g>
{sparkles}''')


if __name__ == "__main__":
    kit()
