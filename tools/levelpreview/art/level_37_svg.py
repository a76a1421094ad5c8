from util import *
import math
O = "#4a2f27"
PG, PG2 = "#b7bfd4", "#8a93ad"
CAT, CAT2 = "#ffb86b", "#e8893a"
GOLD = "#ffd23f"
PIGEON = (175, 330)
BOX = {"a": (240, 1060), "b": (560, 1060), "c": (965, 1060)}  # the mailbox fronts
ST = {"street": 1160}


def starp(cx, cy, r, fill, sw=5):
    pts = []
    for k in range(10):
        a = math.radians(-90 + k * 36)
        rr = r if k % 2 == 0 else r * 0.45
        pts.append("%.0f %.0f" % (cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return f'<path d="M{" L".join(pts)}Z" fill="{fill}" stroke="{O}" stroke-width="{sw}" stroke-linejoin="round"/>'


def heart(cx, cy, s, fill, sw=5):
    return f'<path transform="translate({cx} {cy}) scale({s})" d="M0 12 C-26 -6 -18 -26 0 -14 C18 -26 26 -6 0 12Z" fill="{fill}" stroke="{O}" stroke-width="{sw / s:.1f}" stroke-linejoin="round"/>'


def moon(cx, cy, r, fill, behind, sw=5):
    # a crescent: a full moon with a disc of the box's own colour bitten out of it
    return f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{fill}" stroke="{O}" stroke-width="{sw}"/><circle cx="{cx + r * 0.55:.0f}" cy="{cy - r * 0.3:.0f}" r="{r * 0.8:.0f}" fill="{behind}" stroke="{O}" stroke-width="{sw}"/>'


def mailbox(x, y, body, sign):
    # a round-topped box on a post, its sign on the door
    return f'''<g><path d="M{x} {y + 40} V{ST["street"] + 20}" stroke="{O}" stroke-width="26" stroke-linecap="round"/><path d="M{x} {y + 40} V{ST["street"] + 20}" stroke="#8a5a3a" stroke-width="12" stroke-linecap="round"/>
<path d="M{x - 50} {y + 40} V{y - 20} A50 40 0 0 1 {x + 50} {y - 20} V{y + 40}Z" fill="{body}" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M{x - 32} {y - 24} h64" stroke="{O}" stroke-width="8" stroke-linecap="round"/>
{sign}</g>'''


def house(x0, x1, top, peak, wall, roof, door_x, extra=""):
    w = x1 - x0
    return f'''<g><rect x="{x0}" y="{top}" width="{w}" height="{ST["street"] - top}" fill="{wall}" stroke="{O}" stroke-width="8"/>
<path d="M{x0 - 30} {top + 6} L{(x0 + x1) // 2} {peak} L{x1 + 30} {top + 6}Z" fill="{roof}" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M{door_x - 45} {ST["street"]} V{ST["street"] - 130} A45 45 0 0 1 {door_x + 45} {ST["street"] - 130} V{ST["street"]}Z" fill="#8a5a3a" stroke="{O}" stroke-width="7"/><circle cx="{door_x + 26}" cy="{ST["street"] - 70}" r="7" fill="{GOLD}"/>
{extra}</g>'''


win = lambda cx, cy, r=52: f'<g><rect x="{cx - r}" y="{cy - r}" width="{2 * r}" height="{2 * r}" rx="10" fill="#bfe6f7" stroke="{O}" stroke-width="7"/><path d="M{cx} {cy - r} V{cy + r} M{cx - r} {cy} H{cx + r}" stroke="{O}" stroke-width="6"/></g>'
cloud = lambda x, y, s: f'<g transform="translate({x} {y}) scale({s})" fill="#fff"><ellipse cx="0" cy="0" rx="90" ry="34"/><ellipse cx="-30" cy="-24" rx="46" ry="34"/><ellipse cx="32" cy="-30" rx="52" ry="40"/></g>'
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8fd0f2"/><stop offset="1" stop-color="#fdf3dc"/></linearGradient>
<linearGradient id="street_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#d9cbb8"/><stop offset="1" stop-color="#b8a894"/></linearGradient>
<radialGradient id="pg_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#d6dcea"/><stop offset="1" stop-color="{PG2}"/></radialGradient>
<radialGradient id="cat_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#ffd29a"/><stop offset="1" stop-color="{CAT2}"/></radialGradient>
<radialGradient id="leaf_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#9ccc6a"/><stop offset="1" stop-color="#5f9444"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<circle cx="930" cy="180" r="70" fill="#fff3a0"/>
{cloud(470, 200, 1.0)}{cloud(760, 330, 0.7)}
<g fill="#cfe3c0" opacity="0.8"><path d="M-20 720 Q200 640 420 700 T860 680 T1100 690 V900 H-20Z"/></g>
{house(60, 340, 780, 590, "#fde6b8", "#e26a5a", 140, win(270, 880))}
{house(390, 640, 830, 670, "#cfe8f5", "#6a8fd0", 470, win(570, 920, 44))}
{house(760, 1040, 760, 560, "#ffd6e0", "#9a6ad0", 830, "")}
<rect x="{900 - 62}" y="{800 - 62}" width="124" height="124" rx="12" fill="#fff6d8" stroke="{O}" stroke-width="7"/>
<rect y="{ST["street"]}" width="1080" height="{1440 - ST["street"]}" fill="url(#street_paint)"/>
<path d="M0 {ST["street"]} H1080" stroke="{O}" stroke-width="8"/>
<g stroke="#a89884" stroke-width="5"><path d="M120 {ST["street"] + 8} V1250 M360 {ST["street"] + 8} V1250 M600 {ST["street"] + 8} V1250 M840 {ST["street"] + 8} V1250 M0 1250 H1080"/></g>
<rect y="1300" width="1080" height="140" fill="#8a8f9c"/>
<path d="M60 1370 h120 M300 1370 h120 M540 1370 h120 M780 1370 h120 M1020 1370 h60" stroke="#f4f0e6" stroke-width="12" stroke-linecap="round"/>
<path d="M0 1300 H1080" stroke="{O}" stroke-width="7"/>
</g>
<g id="smoke" fill="#ffffff" opacity="0.8"><circle cx="110" cy="600" r="20"/><circle cx="125" cy="560" r="26"/><circle cx="112" cy="514" r="30"/></g>
<g id="chimney"><rect x="85" y="620" width="50" height="90" fill="#c0604e" stroke="{O}" stroke-width="7"/></g>
<g id="vane"><path d="M200 590 V470" stroke="{O}" stroke-width="8"/>{starp(200, 452, 42, GOLD, 6)}<path d="M160 510 H240" stroke="{O}" stroke-width="6" stroke-linecap="round"/></g>
<g id="kitten">
<path d="M856 808 L864 766 L886 792Z M944 808 L936 766 L914 792Z" fill="url(#cat_paint)" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<ellipse cx="900" cy="830" rx="52" ry="44" fill="url(#cat_paint)" stroke="{O}" stroke-width="6"/>
<path d="M884 846 q8 6 16 0 q8 6 16 0" fill="none" stroke="{O}" stroke-width="4" stroke-linecap="round"/><ellipse cx="900" cy="836" rx="7" ry="5" fill="#f07c94"/>
<path d="M870 870 q30 -14 60 0 v20 h-60z" fill="url(#cat_paint)" stroke="{O}" stroke-width="5"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="866" cy="846" rx="11" ry="6"/><ellipse cx="934" cy="846" rx="11" ry="6"/></g>
</g>
<g id="kit_eyes_sad" fill="none" stroke="#2c1a12" stroke-width="6" stroke-linecap="round"><path d="M872 818 Q882 826 892 818"/><path d="M908 818 Q918 826 928 818"/><path d="M868 806 l18 -5 M932 806 l-18 -5"/><path d="M872 834 C866 846 868 854 874 855 C880 854 881 846 872 834Z" fill="#7cc4ea" stroke="#4a2f27" stroke-width="3"/></g>
<g id="kit_eyes_happy"><g fill="#2c1a12"><ellipse cx="882" cy="820" rx="8" ry="11"/><ellipse cx="918" cy="820" rx="8" ry="11"/></g><g fill="#fff"><circle cx="885" cy="816" r="3"/><circle cx="921" cy="816" r="3"/></g></g>
<g id="sill"><path d="M830 866 H970" stroke="{O}" stroke-width="14" stroke-linecap="round"/><path d="M830 866 H970" stroke="#fff6d8" stroke-width="6" stroke-linecap="round"/><path d="M838 738 V866 M962 738 V866" stroke="{O}" stroke-width="7"/></g>
<g id="tree">
<path d="M700 {ST["street"]} V900" stroke="{O}" stroke-width="40" stroke-linecap="round"/><path d="M700 {ST["street"]} V900" stroke="#8a5a3a" stroke-width="26" stroke-linecap="round"/>
{blob([(700, 800, 82), (640, 870, 66), (760, 870, 66), (700, 900, 60), (650, 780, 50), (750, 780, 50)], "url(#leaf_paint)", O, 14)}
<g fill="#ff6f8e" stroke="{O}" stroke-width="4"><circle cx="660" cy="840" r="12"/><circle cx="735" cy="800" r="12"/><circle cx="710" cy="890" r="12"/></g>
</g>
<g id="box_a">{mailbox(*BOX["a"], "#ff8a7a", heart(BOX["a"][0], BOX["a"][1] + 8, 1.3, "#ff4f6e"))}</g>
<g id="box_b">{mailbox(*BOX["b"], "#7cc4ea", moon(BOX["b"][0] - 4, BOX["b"][1] + 8, 24, GOLD, "#7cc4ea"))}</g>
<g id="box_c">{mailbox(*BOX["c"], "#a6e07a", starp(BOX["c"][0], BOX["c"][1] + 8, 26, GOLD))}</g>
<g id="flag_c"><path d="M{BOX["c"][0] + 50} {BOX["c"][1] + 20} V{BOX["c"][1] - 40}" stroke="{O}" stroke-width="8" stroke-linecap="round"/><path d="M{BOX["c"][0] + 50} {BOX["c"][1] - 40} h36 v24 h-36z" fill="#ff4f4f" stroke="{O}" stroke-width="5" stroke-linejoin="round"/></g>
<g id="pigeon">
<path d="M{PIGEON[0] - 70} {PIGEON[1] + 10} l-50 -18 l8 40Z" fill="url(#pg_paint)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<ellipse cx="{PIGEON[0]}" cy="{PIGEON[1]}" rx="78" ry="52" fill="url(#pg_paint)" stroke="{O}" stroke-width="7"/>
<ellipse cx="{PIGEON[0] + 30}" cy="{PIGEON[1] + 14}" rx="36" ry="24" fill="#9fd9c0" opacity="0.8"/>
<circle cx="{PIGEON[0] + 70}" cy="{PIGEON[1] - 40}" r="42" fill="url(#pg_paint)" stroke="{O}" stroke-width="7"/>
<path d="M{PIGEON[0] + 106} {PIGEON[1] - 46} l30 10 l-30 10Z" fill="#ffb347" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<path d="M{PIGEON[0] + 36} {PIGEON[1] - 70} C{PIGEON[0] + 40} {PIGEON[1] - 110} {PIGEON[0] + 104} {PIGEON[1] - 110} {PIGEON[0] + 108} {PIGEON[1] - 70}Z" fill="#3f5fa8" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><path d="M{PIGEON[0] + 96} {PIGEON[1] - 72} h34" stroke="{O}" stroke-width="8" stroke-linecap="round"/>
<path d="M{PIGEON[0] - 10} {PIGEON[1] + 50} v20 M{PIGEON[0] + 20} {PIGEON[1] + 50} v20" stroke="#ffb347" stroke-width="7" stroke-linecap="round"/>
</g>
<g id="pg_eyes"><ellipse cx="{PIGEON[0] + 82}" cy="{PIGEON[1] - 44}" rx="7" ry="10" fill="#2c1a12"/><circle cx="{PIGEON[0] + 84}" cy="{PIGEON[1] - 48}" r="3" fill="#fff"/></g>
<g id="letter"><g transform="rotate(-8 {PIGEON[0] + 150} {PIGEON[1] - 10})">
<rect x="{PIGEON[0] + 110}" y="{PIGEON[1] - 40}" width="96" height="64" rx="6" fill="#fffaf0" stroke="{O}" stroke-width="6"/>
<path d="M{PIGEON[0] + 110} {PIGEON[1] - 40} l48 34 l48 -34" fill="none" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<rect x="{PIGEON[0] + 172}" y="{PIGEON[1] - 8}" width="28" height="28" rx="3" fill="#a6e07a" stroke="{O}" stroke-width="4"/>{starp(PIGEON[0] + 186, PIGEON[1] + 6, 11, GOLD, 3)}
</g></g>
<g id="pg_wing"><path d="M{PIGEON[0] - 10} {PIGEON[1] - 10} C{PIGEON[0] - 60} {PIGEON[1] - 110} {PIGEON[0] - 130} {PIGEON[1] - 90} {PIGEON[0] - 120} {PIGEON[1] - 50} C{PIGEON[0] - 90} {PIGEON[1] - 30} {PIGEON[0] - 40} {PIGEON[1] - 10} {PIGEON[0] - 10} {PIGEON[1] - 10}Z" fill="url(#pg_paint)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M{PIGEON[0] - 100} {PIGEON[1] - 60} q20 10 40 8 M{PIGEON[0] - 80} {PIGEON[1] - 80} q20 14 40 10" fill="none" stroke="{O}" stroke-width="4" stroke-linecap="round"/></g>
<g id="hearts">{heart(860, 690, 1.4, "#ff6f8e")}{heart(950, 660, 1.1, "#ff6f8e")}{heart(1010, 720, 0.9, "#ff6f8e")}</g>
</svg>
'''
write_svg("Level_37", svg)
