from util import *
O = "#4a2f27"
FUR, FUR2, MUZ = "#b7804d", "#8f5a2f", "#e8c49a"
TIP, FISH = (640, 380), (800, 1230)
PATH = [TIP, (590, 700), (565, 1000), (610, 1160), FISH]
def smooth(pts):
    d = "M%d %d" % pts[0]
    for a, b in zip(pts[1:], pts[2:]):
        d += " Q%d %d %d %d" % (a[0], a[1], (a[0] + b[0]) // 2, (a[1] + b[1]) // 2)
    return d + " L%d %d" % pts[-1]
fish = lambda x, y, c="#ff8c42": f'''<g><path d="M{x-70} {y} C{x-40} {y-50} {x+40} {y-50} {x+70} {y} C{x+40} {y+50} {x-40} {y+50} {x-70} {y}Z" fill="{c}" stroke="{O}" stroke-width="7"/>
<path d="M{x+66} {y} L{x+115} {y-38} L{x+110} {y+38}Z" fill="#ff6f3c" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M{x-10} {y-35} q20 35 0 70" fill="none" stroke="#ffb27a" stroke-width="7"/><circle cx="{x-40}" cy="{y-8}" r="9" fill="#2c1a12"/><circle cx="{x-37}" cy="{y-11}" r="3" fill="#fff"/>
<path d="M{x-66} {y+10} q8 6 14 0" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"/></g>'''
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffc98f"/><stop offset="1" stop-color="#fff1d6"/></linearGradient>
<linearGradient id="water" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#6fc6e6"/><stop offset="1" stop-color="#2f86b8"/></linearGradient>
<radialGradient id="fur" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#cf9a63"/><stop offset="1" stop-color="{FUR2}"/></radialGradient>
<linearGradient id="bank_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#9fd16a"/><stop offset="1" stop-color="#5e9e48"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<circle cx="880" cy="260" r="90" fill="#ffe08a" opacity="0.8"/>
<path d="M-20 800 L180 560 L330 700 L520 480 L760 760 L900 620 L1100 800Z" fill="#c9a7d8" opacity="0.7"/>
<path d="M-20 860 Q540 820 1100 860 V880 H-20Z" fill="#7fb55a"/>
<rect y="870" width="1080" height="570" fill="url(#water)"/>
<g fill="none" stroke="#bfe8f7" stroke-width="6" stroke-linecap="round" opacity="0.7"><path d="M560 930 h90 M760 980 h70 M880 920 h80 M620 1330 h100 M900 1380 h90 M420 1400 h70"/></g>
<path d="M-20 1440 V1370 Q300 1340 520 1390 T1100 1380 V1440Z" fill="#e8d29a"/>
</g>
<g id="rock"><path d="M880 1190 C870 1080 940 1020 1010 1030 C1070 1040 1100 1100 1100 1190Z" fill="#9aa3b5" stroke="{O}" stroke-width="8" stroke-linejoin="round"/><path d="M930 1080 q30 -20 60 -10" fill="none" stroke="#c9d0dd" stroke-width="8" stroke-linecap="round"/>{blob([(1040, 1030, 20), (1060, 1010, 16)], "#6fb152", O, 6)}</g>
<g id="boot"><g transform="rotate(-12 735 1015)">
<path d="M670 940 H760 V1030 C800 1030 830 1040 830 1075 H670Z" fill="#8a6a4a" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M670 1060 H830" stroke="{O}" stroke-width="8"/><path d="M690 955 h50 M690 975 h50" stroke="#5a4230" stroke-width="6" stroke-linecap="round"/>
<path d="M700 940 q-10 -30 10 -40" fill="none" stroke="#7ccf6a" stroke-width="8" stroke-linecap="round"/>
</g></g>
<g id="bubbles" fill="none" stroke="#e6f7ff" stroke-width="5"><circle cx="740" cy="900" r="12"/><circle cx="760" cy="860" r="8"/><circle cx="800" cy="1160" r="10"/><circle cx="820" cy="1120" r="7"/></g>
<g id="fish">{fish(*FISH)}</g>
<g id="fishing_line"><path d="{smooth(PATH)}" fill="none" stroke="#fffaf0" stroke-width="5"/><path d="M{FISH[0]-78} {FISH[1]} q-10 -20 6 -26" fill="none" stroke="#8a8f9e" stroke-width="6" stroke-linecap="round"/></g>
<g id="bank"><path d="M-20 760 C120 740 300 760 420 820 C470 850 480 900 470 960 C420 990 200 1000 -20 990Z" fill="url(#bank_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<g stroke="#4f8a3c" stroke-width="6" stroke-linecap="round"><path d="M60 800 l10 -30 M90 805 l-4 -34 M380 830 l12 -28"/></g></g>
<g id="bear_body">
<ellipse cx="230" cy="770" rx="135" ry="120" fill="url(#fur)" stroke="{O}" stroke-width="8"/>
<ellipse cx="240" cy="790" rx="75" ry="70" fill="{MUZ}"/>
<ellipse cx="150" cy="860" rx="55" ry="30" fill="url(#fur)" stroke="{O}" stroke-width="7"/><ellipse cx="300" cy="865" rx="55" ry="30" fill="url(#fur)" stroke="{O}" stroke-width="7"/>
<g fill="{MUZ}"><ellipse cx="125" cy="862" rx="20" ry="14"/><ellipse cx="325" cy="867" rx="20" ry="14"/></g>
</g>
<g id="bear_head">
<circle cx="160" cy="545" r="42" fill="url(#fur)" stroke="{O}" stroke-width="7"/><circle cx="320" cy="545" r="42" fill="url(#fur)" stroke="{O}" stroke-width="7"/>
<circle cx="160" cy="545" r="20" fill="{MUZ}"/><circle cx="320" cy="545" r="20" fill="{MUZ}"/>
<ellipse cx="240" cy="610" rx="120" ry="105" fill="url(#fur)" stroke="{O}" stroke-width="8"/>
<ellipse cx="255" cy="655" rx="55" ry="40" fill="{MUZ}"/>
<ellipse cx="258" cy="635" rx="20" ry="14" fill="#3a2620"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="170" cy="650" rx="20" ry="11"/><ellipse cx="330" cy="650" rx="20" ry="11"/></g>
<path d="M170 520 q15 -10 30 0" fill="none" stroke="{O}" stroke-width="0"/>
</g>
<g id="bear_eyes"><g fill="#2c1a12"><ellipse cx="205" cy="600" rx="12" ry="16"/><ellipse cx="300" cy="600" rx="12" ry="16"/></g><g fill="#fff"><circle cx="210" cy="594" r="5"/><circle cx="305" cy="594" r="5"/></g></g>
<g id="bear_eyes_happy" fill="none" stroke="#2c1a12" stroke-width="9" stroke-linecap="round"><path d="M190 605 Q205 585 220 605"/><path d="M285 605 Q300 585 315 605"/></g>
<g id="bear_mouth"><path d="M240 668 Q258 684 276 668" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/></g>
<g id="rod"><path d="M330 800 L{TIP[0]} {TIP[1]}" stroke="{O}" stroke-width="18" stroke-linecap="round"/><path d="M330 800 L{TIP[0]} {TIP[1]}" stroke="#d99a5e" stroke-width="8" stroke-linecap="round"/>
<circle cx="390" cy="722" r="24" fill="#8a8f9e" stroke="{O}" stroke-width="6"/><circle cx="{TIP[0]}" cy="{TIP[1]}" r="9" fill="#fff" stroke="{O}" stroke-width="5"/></g>
<g id="bear_paw"><ellipse cx="345" cy="780" rx="40" ry="32" fill="url(#fur)" stroke="{O}" stroke-width="7"/></g>
<g id="splash" fill="#e6f7ff" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M740 1180 l-30 -60 l40 40 l10 -70 l20 70 l40 -40 l-30 60Z"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M420 500 c-20 -30 -60 -5 -40 25 l40 40 l40 -40 c20 -30 -20 -55 -40 -25z"/><path d="M100 430 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/></g>
</svg>
'''
write_svg("Level_18", svg)
