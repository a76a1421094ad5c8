from util import *
O = "#4a2f27"
MS, MS2, PINK = "#c9c3c0", "#a49c98", "#f4a8b8"
DK, DK2 = "#ffe066", "#f5c02c"
FLOOR = 1160
CUT = (320, 640)       # the paper dragon on its stick (what really makes the monster)
SH = (700, 560)        # the shadow on the screen, 3.4 times the cut-out
K = 3.4
PUP = (190, 1240)      # a dragon glove puppet on the prop trunk (decoy)
MOUSE = (258, 905)     # the mouse's feet, on the stool
# a dragon seen from the side, facing right, about 140 by 110 around (0, 0)
DRAGON = ("M-70 30 C-62 14 -50 8 -30 18 L-24 0 L-18 12 L-12 -6 L-6 6 L-20 -50 C-8 -40 2 -36 10 -30 L18 -48 C22 -30 24 -20 26 -10 "
          "L34 -16 L36 -40 L44 -20 L50 -42 L54 -18 L72 -10 L72 -2 L64 0 L60 6 L56 0 L50 4 L70 14 L48 20 L36 18 C26 26 18 30 10 30 "
          "L8 50 L0 50 L-4 32 L-20 32 L-22 50 L-30 50 L-32 30 C-44 32 -56 30 -70 30Z")


def mouse(x, y, s=1.0):
    """The stagehand mouse standing on the stool, one paw up holding the stick."""
    t = "translate(%d %d) scale(%.2f)" % (x, y, s)
    return f'''<g transform="{t}">
<path d="M30 -10 C70 -4 80 -40 60 -56" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/>
<ellipse cx="0" cy="-36" rx="36" ry="38" fill="url(#ms_paint)" stroke="{O}" stroke-width="6"/>
<ellipse cx="-4" cy="-26" rx="20" ry="22" fill="#ece6e2"/>
<circle cx="-30" cy="-104" r="20" fill="url(#ms_paint)" stroke="{O}" stroke-width="5"/><circle cx="-30" cy="-104" r="10" fill="{PINK}"/>
<circle cx="26" cy="-104" r="20" fill="url(#ms_paint)" stroke="{O}" stroke-width="5"/><circle cx="26" cy="-104" r="10" fill="{PINK}"/>
<ellipse cx="-2" cy="-82" rx="34" ry="30" fill="url(#ms_paint)" stroke="{O}" stroke-width="6"/>
<circle cx="-4" cy="-70" r="6" fill="#f07c94" stroke="{O}" stroke-width="3"/>
<path d="M-12 -62 q8 6 16 0" fill="none" stroke="{O}" stroke-width="3" stroke-linecap="round"/>
<ellipse cx="-16" cy="0" rx="14" ry="7" fill="{PINK}" stroke="{O}" stroke-width="4"/><ellipse cx="16" cy="0" rx="14" ry="7" fill="{PINK}" stroke="{O}" stroke-width="4"/>
</g>'''


svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="hall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3a3466"/><stop offset="1" stop-color="#5a4a86"/></linearGradient>
<linearGradient id="boards" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#c98a4a"/><stop offset="1" stop-color="#9c6432"/></linearGradient>
<radialGradient id="sheet_paint" cx="0.45" cy="0.5" r="0.7"><stop offset="0" stop-color="#fffbe6"/><stop offset="1" stop-color="#f6e2b0"/></radialGradient>
<linearGradient id="beam_paint" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#fff3b0" stop-opacity="0.7"/><stop offset="1" stop-color="#fff3b0" stop-opacity="0.2"/></linearGradient>
<radialGradient id="ms_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#dcd6d3"/><stop offset="1" stop-color="{MS2}"/></radialGradient>
<radialGradient id="dk_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#fff3a0"/><stop offset="1" stop-color="{DK2}"/></radialGradient>
<linearGradient id="trunk_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8a5a9a"/><stop offset="1" stop-color="#6a3a7a"/></linearGradient>
<radialGradient id="pup_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#9ee08a"/><stop offset="1" stop-color="#4fa04a"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#hall)"/>
<path d="M0 60 Q540 190 1080 60" fill="none" stroke="#2a2450" stroke-width="5"/>
<g>{"".join(f'<circle cx="{x}" cy="{60 + 130 * (1 - ((x - 540) / 540) ** 2):.0f}" r="12" fill="{["#ffe27a", "#ff8aa0", "#8fd6ff"][i % 3]}" stroke="{O}" stroke-width="4"/>' for i, x in enumerate(range(40, 1080, 100)))}</g>
<rect x="0" y="{FLOOR - 20}" width="1080" height="120" fill="url(#boards)"/>
<g stroke="#8a5528" stroke-width="5" opacity="0.6"><path d="M0 {FLOOR + 30} H1080 M200 {FLOOR - 20} V{FLOOR + 30} M640 {FLOOR + 30} V{FLOOR + 100} M900 {FLOOR - 20} V{FLOOR + 30}"/></g>
<rect y="{FLOOR + 100}" width="1080" height="{1340 - FLOOR}" fill="#2a2036"/>
<path d="M0 {FLOOR + 100} H1080" stroke="{O}" stroke-width="8"/>
<path d="M375 {FLOOR - 10} V170 M1005 {FLOOR - 10} V170" stroke="{O}" stroke-width="30" stroke-linecap="round"/><path d="M375 {FLOOR - 10} V170 M1005 {FLOOR - 10} V170" stroke="#a86a34" stroke-width="16" stroke-linecap="round"/>
<rect x="385" y="190" width="610" height="770" fill="url(#sheet_paint)" stroke="{O}" stroke-width="7"/>
<path d="M370 180 H1010" stroke="{O}" stroke-width="22" stroke-linecap="round"/><path d="M370 180 H1010" stroke="#a86a34" stroke-width="10" stroke-linecap="round"/>
<g stroke="{O}" stroke-width="6" fill="#d8b070"><path d="M215 {FLOOR - 2} L235 910 H365 L385 {FLOOR - 2}" fill="none" stroke-width="20" stroke-linecap="round"/><rect x="220" y="900" width="160" height="26" rx="8"/><path d="M228 1040 H372" stroke-width="12"/></g>
<g stroke="{O}" stroke-width="6"><path d="M80 {FLOOR - 4} L110 700 L140 {FLOOR - 4} M110 700 V{FLOOR - 4}" fill="none" stroke-width="12" stroke-linecap="round"/></g>
<rect x="40" y="{FLOOR + 140}" width="300" height="120" rx="14" fill="url(#trunk_paint)" stroke="{O}" stroke-width="8"/>
<path d="M40 {FLOOR + 180} H340" stroke="#ffd23f" stroke-width="10"/><rect x="170" y="{FLOOR + 168}" width="40" height="30" rx="6" fill="#ffd23f" stroke="{O}" stroke-width="5"/>
</g>
<g id="beam"><path d="M150 615 L385 190 L995 190 L995 960 L385 960 L150 690Z" fill="url(#beam_paint)"/></g>
<g id="lamp"><g transform="rotate(-8 110 650)"><rect x="60" y="610" width="100" height="80" rx="14" fill="#5a5560" stroke="{O}" stroke-width="8"/><rect x="150" y="600" width="26" height="100" rx="8" fill="#ffe27a" stroke="{O}" stroke-width="7"/><path d="M80 610 v-20 h50 v20" fill="none" stroke="{O}" stroke-width="7"/></g></g>
<g id="shadow"><path transform="translate({SH[0]} {SH[1]}) scale({K})" d="{DRAGON}" fill="#3a2a4a" opacity="0.92"/><circle cx="{SH[0] + 58 * K:.0f}" cy="{SH[1] - 8 * K:.0f}" r="14" fill="#f6e6b8"/></g>
<g id="shadow_mouse" fill="#3a2a4a" opacity="0.85">
<path d="M560 880 C470 900 420 820 450 760 C470 720 500 730 490 760" fill="none" stroke="#3a2a4a" stroke-width="26" stroke-linecap="round"/>
<ellipse cx="640" cy="{SH[1] + 240}" rx="120" ry="150"/>
<path d="M560 {SH[1] - 20} C560 {SH[1] - 110} 640 {SH[1] - 130} 720 {SH[1] - 100} C770 {SH[1] - 80} 820 {SH[1] - 40} 860 {SH[1] - 4} C840 {SH[1] + 20} 790 {SH[1] + 50} 720 {SH[1] + 70} C640 {SH[1] + 90} 560 {SH[1] + 60} 560 {SH[1] - 20}Z"/>
<ellipse cx="620" cy="{SH[1] - 130}" rx="50" ry="70" transform="rotate(-20 620 {SH[1] - 130})"/>
<path d="M850 {SH[1] - 10} L930 {SH[1] - 40} M850 {SH[1] + 4} L935 {SH[1] + 10}" stroke="#3a2a4a" stroke-width="7" stroke-linecap="round"/>
</g>
<g id="shadow_paw" fill="#3a2a4a" opacity="0.85"><path d="M720 {SH[1] + 170} C780 {SH[1] + 140} 820 {SH[1] + 120} 850 {SH[1] + 80}" stroke="#3a2a4a" stroke-width="50" stroke-linecap="round" fill="none"/><circle cx="858" cy="{SH[1] + 66}" r="36"/></g>
<g id="mouse">{mouse(*MOUSE, 1.2)}</g>
<g id="mouse_arm"><path d="M{MOUSE[0] + 36} {MOUSE[1] - 50} C{MOUSE[0] + 72} {MOUSE[1] - 75} {MOUSE[0] + 77} {MOUSE[1] - 105} {CUT[0]} {CUT[1] + 130}" fill="none" stroke="{O}" stroke-width="28" stroke-linecap="round"/><path d="M{MOUSE[0] + 36} {MOUSE[1] - 50} C{MOUSE[0] + 72} {MOUSE[1] - 75} {MOUSE[0] + 77} {MOUSE[1] - 105} {CUT[0]} {CUT[1] + 130}" fill="none" stroke="{MS}" stroke-width="14" stroke-linecap="round"/>
<path d="M{CUT[0]} {CUT[1] + 150} V{CUT[1] + 30}" stroke="{O}" stroke-width="14" stroke-linecap="round"/><path d="M{CUT[0]} {CUT[1] + 150} V{CUT[1] + 30}" stroke="#e6c08a" stroke-width="6" stroke-linecap="round"/>
<circle cx="{CUT[0]}" cy="{CUT[1] + 130}" r="14" fill="{MS}" stroke="{O}" stroke-width="5"/></g>
<g id="mouse_eyes"><g fill="#2c1a12"><ellipse cx="{MOUSE[0] - 19}" cy="{MOUSE[1] - 103}" rx="6" ry="8"/><ellipse cx="{MOUSE[0] + 12}" cy="{MOUSE[1] - 103}" rx="6" ry="8"/></g><g fill="#fff"><circle cx="{MOUSE[0] - 17}" cy="{MOUSE[1] - 107}" r="2.5"/><circle cx="{MOUSE[0] + 14}" cy="{MOUSE[1] - 107}" r="2.5"/></g></g>
<g id="duck_body">
<ellipse cx="860" cy="{FLOOR + 96}" rx="150" ry="16" fill="#1a1424" opacity="0.4"/>
<ellipse cx="860" cy="{FLOOR + 60}" rx="140" ry="36" fill="#ff8aa0" stroke="{O}" stroke-width="7"/>
<path d="M960 1120 C1010 1100 1020 1060 1000 1040 C990 1070 970 1080 950 1080Z" fill="url(#dk_paint)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<ellipse cx="870" cy="1110" rx="110" ry="90" fill="url(#dk_paint)" stroke="{O}" stroke-width="8"/>
</g>
<g id="duck_head">
<circle cx="830" cy="960" r="80" fill="url(#dk_paint)" stroke="{O}" stroke-width="8"/>
<path d="M820 882 C810 850 830 840 840 860 C850 840 870 850 856 884" fill="url(#dk_paint)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="800" cy="1000" rx="16" ry="9"/></g>
</g>
<g id="duck_beak"><path d="M760 975 C730 970 712 985 716 995 C730 1000 750 998 766 992Z" fill="#ff9a3c" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><path d="M762 998 C740 1002 728 1012 734 1020 C748 1022 760 1014 768 1004Z" fill="#ff9a3c" stroke="{O}" stroke-width="6" stroke-linejoin="round"/></g>
<g id="duck_eyes_scared"><circle cx="800" cy="945" r="17" fill="#fff" stroke="{O}" stroke-width="5"/><circle cx="796" cy="946" r="7" fill="#2c1a12"/><path d="M784 918 l28 6" stroke="{O}" stroke-width="5" stroke-linecap="round"/></g>
<g id="duck_eyes_happy" fill="none" stroke="#2c1a12" stroke-width="7" stroke-linecap="round"><path d="M786 950 Q800 934 814 950"/></g>
<g id="tear"><path d="M812 968 C804 984 804 996 812 998 C820 996 820 984 812 968Z" fill="#7cc4ea" stroke="{O}" stroke-width="4"/></g>
<g id="duck_wing"><path d="M880 1050 C840 1030 800 1060 790 1100 C820 1120 870 1110 900 1090Z" fill="url(#dk_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="shiver" fill="none" stroke="#fff6dc" stroke-width="6" stroke-linecap="round" opacity="0.8"><path d="M960 910 q10 10 0 20 q-10 10 0 20 M990 960 q10 10 0 20 q-10 10 0 20"/></g>
<g id="laughs" fill="none" stroke="#fff6dc" stroke-width="8" stroke-linecap="round"><path d="M690 900 l-30 -16 M700 870 l-20 -30 M730 858 l-6 -34"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5">{"".join(f'<path transform="translate({x} {y}) scale({s})" d="M0 12 C-26 -6 -18 -26 0 -14 C18 -26 26 -6 0 12Z"/>' for x, y, s in [(640, 1000, 1.5), (960, 860, 1.3), (430, 720, 1.2)])}</g>
<g id="card_puppet"><g>
<path d="M{PUP[0] - 70} {PUP[1] + 50} C{PUP[0] - 80} {PUP[1] - 30} {PUP[0] - 50} {PUP[1] - 90} {PUP[0]} {PUP[1] - 90} C{PUP[0] + 50} {PUP[1] - 90} {PUP[0] + 80} {PUP[1] - 30} {PUP[0] + 70} {PUP[1] + 50}Z" fill="url(#pup_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M{PUP[0] - 40} {PUP[1] - 82} l-10 -34 l28 22 M{PUP[0] + 40} {PUP[1] - 82} l10 -34 l-28 22" fill="#ffd23f" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<g fill="#fff" stroke="{O}" stroke-width="5"><circle cx="{PUP[0] - 24}" cy="{PUP[1] - 40}" r="18"/><circle cx="{PUP[0] + 24}" cy="{PUP[1] - 40}" r="18"/></g>
<g fill="#2c1a12"><circle cx="{PUP[0] - 20}" cy="{PUP[1] - 38}" r="7"/><circle cx="{PUP[0] + 20}" cy="{PUP[1] - 38}" r="7"/></g>
<path d="M{PUP[0] - 34} {PUP[1]} Q{PUP[0]} {PUP[1] + 24} {PUP[0] + 34} {PUP[1]}" fill="#ff8aa0" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M{PUP[0] - 22} {PUP[1] + 6} l6 10 l6 -8 M{PUP[0] + 10} {PUP[1] + 8} l6 10 l6 -10" fill="#fff" stroke="{O}" stroke-width="4" stroke-linejoin="round"/>
<path d="M{PUP[0] - 70} {PUP[1] + 30} H{PUP[0] + 70}" stroke="#ffd23f" stroke-width="10"/>
</g></g>
<g id="card_cutout"><g>
<path transform="translate({CUT[0]} {CUT[1]}) scale(1.25)" d="{DRAGON}" fill="#b07a4a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<circle cx="{CUT[0] + 72}" cy="{CUT[1] - 10}" r="6" fill="url(#hall)" stroke="{O}" stroke-width="3"/>
<path d="M{CUT[0] - 50} {CUT[1] + 24} q25 -16 50 0 q25 16 50 0" fill="none" stroke="#8a5a2a" stroke-width="4" stroke-linecap="round"/>
</g></g>
</svg>
'''
write_svg("Level_39", svg)
