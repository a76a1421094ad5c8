from util import *
O = "#4a2f27"
CAT, CAT2 = "#fbf6ee", "#e2d6c6"
MS, MS2, PINK = "#c9c3c0", "#a49c98", "#f4a8b8"
CH, CH2 = "#ffe066", "#f5b62c"
TOP = 820      # the counter's top
FLOOR = 1250
CUP = (130, 745)     # an upturned mug on the counter
SACK = (165, 1250)   # the flour sack on the floor (its foot)
MITT = (440, 1300)   # an oven mitt dropped on the floor
HOLE = (640, 1196)   # the mouse hole in the cupboard's foot (decoy)
JAR = (560, 700)     # the cookie jar (decoy)
CHEESE = (350, 770)


def mouse(x, y, s=1.0, flip=False, extra=""):
    """A little mouse sitting up, (x, y) at its feet, holding a crumb."""
    t = "translate(%d %d) scale(%s%.2f %.2f)" % (x, y, "-" if flip else "", s, s)
    return f'''<g transform="{t}">
<path d="M30 -10 C70 -4 80 -40 60 -56" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/>
<ellipse cx="0" cy="-36" rx="36" ry="38" fill="url(#ms_paint)" stroke="{O}" stroke-width="6"/>
<ellipse cx="-4" cy="-26" rx="20" ry="22" fill="#ece6e2"/>
<circle cx="-30" cy="-104" r="20" fill="url(#ms_paint)" stroke="{O}" stroke-width="5"/><circle cx="-30" cy="-104" r="10" fill="{PINK}"/>
<circle cx="26" cy="-104" r="20" fill="url(#ms_paint)" stroke="{O}" stroke-width="5"/><circle cx="26" cy="-104" r="10" fill="{PINK}"/>
<ellipse cx="-2" cy="-82" rx="34" ry="30" fill="url(#ms_paint)" stroke="{O}" stroke-width="6"/>
<circle cx="-4" cy="-70" r="6" fill="#f07c94" stroke="{O}" stroke-width="3"/>
<g fill="#2c1a12"><ellipse cx="-16" cy="-86" rx="5" ry="7"/><ellipse cx="10" cy="-86" rx="5" ry="7"/></g><g fill="#fff"><circle cx="-14" cy="-89" r="2"/><circle cx="12" cy="-89" r="2"/></g>
<path d="M-12 -62 q8 6 16 0" fill="none" stroke="{O}" stroke-width="3" stroke-linecap="round"/>
<path d="M-20 -40 L4 -50 L10 -32Z" fill="{CH}" stroke="{O}" stroke-width="4" stroke-linejoin="round"/>
<g fill="url(#ms_paint)" stroke="{O}" stroke-width="4"><ellipse cx="-14" cy="-42" rx="9" ry="7"/><ellipse cx="10" cy="-40" rx="9" ry="7"/></g>
<ellipse cx="-16" cy="0" rx="14" ry="7" fill="{PINK}" stroke="{O}" stroke-width="4"/><ellipse cx="16" cy="0" rx="14" ry="7" fill="{PINK}" stroke="{O}" stroke-width="4"/>
{extra}</g>'''


crumbs = lambda pts: "".join(f'<path d="M{x - 10} {y + 4} l7 -11 l13 3 l1 10z"/>' for x, y in pts)
trail_cup = [(300, 800), (268, 806), (238, 798), (210, 806)]
trail_sack = [(300, 838), (292, 890), (280, 950), (262, 1010), (245, 1080), (235, 1150), (226, 1210), (222, 1262)]
trail_mitt = [(290, 1270), (320, 1290), (350, 1302)]
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="wall_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fdf1d8"/><stop offset="1" stop-color="#f6dfb4"/></linearGradient>
<linearGradient id="wood_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#d99a5e"/><stop offset="1" stop-color="#b7733f"/></linearGradient>
<linearGradient id="floor_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#c7d8e8"/><stop offset="1" stop-color="#a8bcd2"/></linearGradient>
<radialGradient id="cat_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="{CAT2}"/></radialGradient>
<radialGradient id="ms_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#dcd6d3"/><stop offset="1" stop-color="{MS2}"/></radialGradient>
<linearGradient id="cheese_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{CH}"/><stop offset="1" stop-color="{CH2}"/></linearGradient>
<linearGradient id="mug_paint" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#5fa8d8"/><stop offset="0.5" stop-color="#8fd0f2"/><stop offset="1" stop-color="#4a8fc0"/></linearGradient>
<linearGradient id="sack_paint" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#f4ead8"/><stop offset="1" stop-color="#d8c6a6"/></linearGradient>
<linearGradient id="mitt_paint" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#ff8a8a"/><stop offset="1" stop-color="#d8484e"/></linearGradient>
<linearGradient id="jar_paint" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#e8c890"/><stop offset="0.5" stop-color="#f8e2b4"/><stop offset="1" stop-color="#d8b070"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#wall_paint)"/>
<g stroke="#ecd3a4" stroke-width="4">{"".join(f'<path d="M0 {y} H1080"/>' for y in range(80, TOP, 90))}{"".join(f'<path d="M{x} 0 V{TOP}"/>' for x in range(60, 1080, 120))}</g>
<rect x="90" y="150" width="290" height="250" rx="16" fill="#bfe6f7" stroke="{O}" stroke-width="8"/>
<path d="M235 150 V400 M90 275 H380" stroke="{O}" stroke-width="7"/>
<path d="M70 150 Q150 230 110 410 L70 410Z M400 150 Q320 230 360 410 L400 410Z" fill="#ff8a7a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M620 330 H1020" stroke="{O}" stroke-width="22" stroke-linecap="round"/><path d="M620 330 H1020" stroke="#c98a4a" stroke-width="10" stroke-linecap="round"/>
<g stroke="{O}" stroke-width="6"><rect x="650" y="240" width="70" height="88" rx="12" fill="#ffd6e0"/><rect x="745" y="262" width="60" height="66" rx="10" fill="#cfe8f5"/><rect x="830" y="230" width="80" height="98" rx="14" fill="#d8f0c0"/><rect x="935" y="256" width="60" height="72" rx="10" fill="#fff1a0"/></g>
<g fill="{O}"><rect x="660" y="228" width="50" height="16" rx="4"/><rect x="753" y="250" width="44" height="14" rx="4"/><rect x="842" y="218" width="56" height="16" rx="4"/><rect x="943" y="244" width="44" height="14" rx="4"/></g>
<rect x="0" y="{TOP}" width="720" height="{FLOOR - TOP}" fill="url(#wood_paint)" stroke="{O}" stroke-width="8"/>
<rect x="-10" y="{TOP - 16}" width="742" height="34" rx="8" fill="#f2eadc" stroke="{O}" stroke-width="8"/>
<g fill="none" stroke="{O}" stroke-width="6"><rect x="30" y="{TOP + 50}" width="300" height="300" rx="10"/><rect x="370" y="{TOP + 50}" width="310" height="300" rx="10"/></g>
<g fill="{O}"><circle cx="300" cy="{TOP + 200}" r="10"/><circle cx="400" cy="{TOP + 200}" r="10"/></g>
<rect y="{FLOOR}" width="1080" height="{1440 - FLOOR}" fill="url(#floor_paint)"/>
<g stroke="#96aac2" stroke-width="4">{"".join(f'<path d="M{x} {FLOOR} L{x + (x - 540) // 3} 1440"/>' for x in range(-60, 1200, 140))}<path d="M0 1330 H1080"/></g>
<path d="M0 {FLOOR} H1080" stroke="{O}" stroke-width="8"/>
<path d="M{HOLE[0] - 40} {FLOOR - 4} V{HOLE[1]} A40 40 0 0 1 {HOLE[0] + 40} {HOLE[1]} V{FLOOR - 4}Z" fill="#3a2620" stroke="{O}" stroke-width="6"/>
</g>
<g id="mouse_a">{mouse(CUP[0], CUP[1] + 55, 0.85)}</g>
<g id="mouse_b">{mouse(SACK[0], SACK[1] - 10, 0.95, extra='<ellipse cx="0" cy="4" rx="60" ry="12" fill="#fffaf0" stroke="#4a2f27" stroke-width="4"/>')}</g>
<g id="mouse_c">{mouse(MITT[0] - 10, MITT[1] + 34, 0.68, flip=True)}</g>
<g id="cheese">
<path d="M{CHEESE[0] - 90} {CHEESE[1] + 40} L{CHEESE[0] + 90} {CHEESE[1] + 40} L{CHEESE[0] + 90} {CHEESE[1] - 20} L{CHEESE[0] - 90} {CHEESE[1] - 50}Z" fill="url(#cheese_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M{CHEESE[0] - 90} {CHEESE[1] - 50} L{CHEESE[0] + 90} {CHEESE[1] - 20} L{CHEESE[0] + 40} {CHEESE[1] - 60}Z" fill="#fff0a0" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<g fill="#f2c04a"><circle cx="{CHEESE[0] - 40}" cy="{CHEESE[1] + 5}" r="12"/><circle cx="{CHEESE[0] + 30}" cy="{CHEESE[1] + 18}" r="9"/><circle cx="{CHEESE[0] + 60}" cy="{CHEESE[1] - 5}" r="7"/></g>
<path d="M{CHEESE[0] - 90} {CHEESE[1] - 50} q14 16 2 30 q16 10 0 28 q14 12 -2 32" fill="url(#wall_paint)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M{CHEESE[0] + 90} {CHEESE[1] - 20} q-14 14 -2 26 q-16 10 2 24" fill="url(#wall_paint)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="crumbs" fill="{CH2}" stroke="{O}" stroke-width="3" stroke-linejoin="round">{crumbs(trail_cup)}{crumbs(trail_sack)}{crumbs(trail_mitt)}</g>
<g id="cat_tail"><path d="M870 1180 C980 1170 1010 1060 960 1010" fill="none" stroke="{O}" stroke-width="34" stroke-linecap="round"/><path d="M870 1180 C980 1170 1010 1060 960 1010" fill="none" stroke="{CAT}" stroke-width="20" stroke-linecap="round"/><path d="M968 1018 C950 1000 946 990 950 980" fill="none" stroke="#ffb86b" stroke-width="20" stroke-linecap="round"/></g>
<g id="cat_body">
<ellipse cx="850" cy="{FLOOR + 40}" rx="150" ry="18" fill="#7a8aa0" opacity="0.35"/>
<path d="M790 1180 L780 {FLOOR + 30} M910 1180 L920 {FLOOR + 30}" stroke="{O}" stroke-width="56" stroke-linecap="round"/><path d="M790 1180 L780 {FLOOR + 30} M910 1180 L920 {FLOOR + 30}" stroke="{CAT}" stroke-width="40" stroke-linecap="round"/>
<ellipse cx="850" cy="1040" rx="120" ry="160" fill="url(#cat_paint)" stroke="{O}" stroke-width="8"/>
<path d="M750 960 Q850 1000 950 960 L945 1170 Q850 1210 755 1170Z" fill="#fff" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M800 1060 H900 V1120 Q850 1140 800 1120Z" fill="none" stroke="{O}" stroke-width="5"/>
<g fill="#ff6f6f" stroke="{O}" stroke-width="4"><circle cx="850" cy="985" r="9"/><circle cx="850" cy="1020" r="9"/></g>
</g>
<g id="cat_arm"><path d="M760 960 C720 1000 720 1060 760 1080" fill="none" stroke="{O}" stroke-width="46" stroke-linecap="round"/><path d="M760 960 C720 1000 720 1060 760 1080" fill="none" stroke="{CAT}" stroke-width="32" stroke-linecap="round"/><circle cx="762" cy="1082" r="24" fill="{CAT}" stroke="{O}" stroke-width="6"/></g>
<g id="cat_paw"><path d="M940 960 C990 920 1000 860 975 820" fill="none" stroke="{O}" stroke-width="46" stroke-linecap="round"/><path d="M940 960 C990 920 1000 860 975 820" fill="none" stroke="{CAT}" stroke-width="32" stroke-linecap="round"/><circle cx="972" cy="812" r="24" fill="{CAT}" stroke="{O}" stroke-width="6"/></g>
<g id="cat_head">
<path d="M760 660 L770 560 L830 620Z M940 660 L930 560 L870 620Z" fill="url(#cat_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M775 640 L780 590 L812 622Z M925 640 L920 590 L888 622Z" fill="{PINK}"/>
<ellipse cx="850" cy="720" rx="120" ry="104" fill="url(#cat_paint)" stroke="{O}" stroke-width="8"/>
<path d="M770 600 C760 520 800 470 850 480 C900 470 940 520 930 600 Q850 580 770 600Z" fill="#fff" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M780 600 Q850 620 920 600 L920 632 Q850 650 780 632Z" fill="#fff" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<ellipse cx="850" cy="752" rx="12" ry="8" fill="#f07c94" stroke="{O}" stroke-width="4"/>
<path d="M790 752 L740 742 M790 764 L740 772 M910 752 L960 742 M910 764 L960 772" stroke="{O}" stroke-width="4" stroke-linecap="round"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="785" cy="780" rx="20" ry="11"/><ellipse cx="915" cy="780" rx="20" ry="11"/></g>
</g>
<g id="cat_eyes_puzzled"><g fill="#2c1a12"><ellipse cx="808" cy="710" rx="12" ry="16"/><ellipse cx="892" cy="706" rx="12" ry="16"/></g><g fill="#fff"><circle cx="811" cy="704" r="4"/><circle cx="895" cy="700" r="4"/></g>
<path d="M786 680 l40 6 M872 670 q20 -14 40 -4" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/></g>
<g id="cat_eyes_happy" fill="none" stroke="#2c1a12" stroke-width="8" stroke-linecap="round"><path d="M792 712 Q808 694 824 712"/><path d="M876 712 Q892 694 908 712"/></g>
<g id="cat_mouth" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"><path d="M830 782 Q850 770 870 782"/></g>
<g id="question_marks" fill="none" stroke="{O}" stroke-width="11" stroke-linecap="round"><path d="M980 520 C980 480 1040 480 1040 520 C1040 550 1010 550 1010 580"/><circle cx="1010" cy="612" r="6" fill="{O}"/>
<path d="M690 560 C690 534 730 534 730 560 C730 580 710 580 710 598" stroke-width="8"/><circle cx="710" cy="620" r="4" fill="{O}"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5">{"".join(f'<path transform="translate({x} {y}) scale({s})" d="M0 12 C-26 -6 -18 -26 0 -14 C18 -26 26 -6 0 12Z"/>' for x, y, s in [(700, 520, 1.6), (990, 520, 1.3), (560, 1000, 1.2), (140, 560, 1.3)])}</g>
<g id="card_jar"><g>
<rect x="{JAR[0] - 70}" y="{JAR[1] - 80}" width="140" height="180" rx="36" fill="url(#jar_paint)" stroke="{O}" stroke-width="8"/>
<rect x="{JAR[0] - 56}" y="{JAR[1] - 112}" width="112" height="40" rx="12" fill="#c98a4a" stroke="{O}" stroke-width="7"/><circle cx="{JAR[0]}" cy="{JAR[1] - 122}" r="14" fill="#c98a4a" stroke="{O}" stroke-width="6"/>
<g fill="#c98a4a" stroke="{O}" stroke-width="5"><circle cx="{JAR[0] - 22}" cy="{JAR[1] + 10}" r="22"/><circle cx="{JAR[0] + 24}" cy="{JAR[1] + 44}" r="22"/></g>
<g fill="{O}"><circle cx="{JAR[0] - 28}" cy="{JAR[1] + 4}" r="4"/><circle cx="{JAR[0] - 14}" cy="{JAR[1] + 18}" r="4"/><circle cx="{JAR[0] + 20}" cy="{JAR[1] + 38}" r="4"/><circle cx="{JAR[0] + 32}" cy="{JAR[1] + 52}" r="4"/></g>
</g></g>
<g id="card_door"><g>
<path d="M{HOLE[0] - 44} {FLOOR - 2} V{HOLE[1]} A44 44 0 0 1 {HOLE[0] + 44} {HOLE[1]} V{FLOOR - 2}Z" fill="#ff9a3c" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M{HOLE[0]} {HOLE[1] - 40} V{FLOOR - 2} M{HOLE[0] - 42} {HOLE[1] + 10} H{HOLE[0] + 42}" stroke="#c8641a" stroke-width="6"/>
<circle cx="{HOLE[0] + 22}" cy="{HOLE[1] + 30}" r="6" fill="{O}"/>
</g></g>
<g id="card_cup"><g>
<path d="M{CUP[0] - 72} {CUP[1] + 62} L{CUP[0] - 60} {CUP[1] - 62} Q{CUP[0]} {CUP[1] - 78} {CUP[0] + 60} {CUP[1] - 62} L{CUP[0] + 72} {CUP[1] + 62}Z" fill="url(#mug_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M{CUP[0] + 66} {CUP[1] - 30} C{CUP[0] + 120} {CUP[1] - 30} {CUP[0] + 120} {CUP[1] + 34} {CUP[0] + 70} {CUP[1] + 34}" fill="none" stroke="{O}" stroke-width="26" stroke-linecap="round"/><path d="M{CUP[0] + 66} {CUP[1] - 30} C{CUP[0] + 120} {CUP[1] - 30} {CUP[0] + 120} {CUP[1] + 34} {CUP[0] + 70} {CUP[1] + 34}" fill="none" stroke="#5fa8d8" stroke-width="12" stroke-linecap="round"/>
<g fill="#fff" opacity="0.9"><circle cx="{CUP[0] - 20}" cy="{CUP[1] - 10}" r="12"/><circle cx="{CUP[0] + 22}" cy="{CUP[1] + 20}" r="12"/><circle cx="{CUP[0] - 14}" cy="{CUP[1] + 34}" r="8"/><circle cx="{CUP[0] + 26}" cy="{CUP[1] - 30}" r="8"/></g>
</g></g>
<g id="card_sack"><g>
<path d="M{SACK[0] - 90} {SACK[1]} C{SACK[0] - 110} {SACK[1] - 120} {SACK[0] - 70} {SACK[1] - 190} {SACK[0] - 40} {SACK[1] - 200} L{SACK[0] + 40} {SACK[1] - 200} C{SACK[0] + 70} {SACK[1] - 190} {SACK[0] + 110} {SACK[1] - 120} {SACK[0] + 90} {SACK[1]}Z" fill="url(#sack_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M{SACK[0] - 44} {SACK[1] - 200} l-20 -34 l30 10 l14 -26 l20 26 l20 -26 l14 26 l30 -10 l-20 34Z" fill="url(#sack_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M{SACK[0] - 50} {SACK[1] - 196} Q{SACK[0]} {SACK[1] - 180} {SACK[0] + 50} {SACK[1] - 196}" fill="none" stroke="#c98a4a" stroke-width="10" stroke-linecap="round"/>
<path d="M{SACK[0] - 30} {SACK[1] - 120} C{SACK[0] - 40} {SACK[1] - 60} {SACK[0] + 40} {SACK[1] - 60} {SACK[0] + 30} {SACK[1] - 120} C{SACK[0] + 10} {SACK[1] - 100} {SACK[0] - 10} {SACK[1] - 100} {SACK[0] - 30} {SACK[1] - 120}Z" fill="#f2c53a" stroke="#c8941a" stroke-width="5"/>
<path d="M{SACK[0]} {SACK[1] - 70} V{SACK[1] - 20}" stroke="#c8941a" stroke-width="6" stroke-linecap="round"/>
</g></g>
<g id="card_mitt"><g transform="rotate(-12 {MITT[0]} {MITT[1]})">
<path d="M{MITT[0] - 100} {MITT[1] + 30} C{MITT[0] - 110} {MITT[1] - 40} {MITT[0] - 40} {MITT[1] - 70} {MITT[0] + 20} {MITT[1] - 60} C{MITT[0] + 50} {MITT[1] - 100} {MITT[0] + 100} {MITT[1] - 80} {MITT[0] + 80} {MITT[1] - 40} C{MITT[0] + 110} {MITT[1] - 20} {MITT[0] + 100} {MITT[1] + 30} {MITT[0] + 60} {MITT[1] + 36}Z" fill="url(#mitt_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<rect x="{MITT[0] - 120}" y="{MITT[1] + 18}" width="200" height="32" rx="12" fill="#fff1dc" stroke="{O}" stroke-width="7"/>
<g fill="#fff" opacity="0.85"><circle cx="{MITT[0] - 50}" cy="{MITT[1] - 14}" r="9"/><circle cx="{MITT[0] + 10}" cy="{MITT[1] - 20}" r="9"/><circle cx="{MITT[0] - 20}" cy="{MITT[1] + 6}" r="9"/><circle cx="{MITT[0] + 50}" cy="{MITT[1] - 4}" r="9"/></g>
</g></g>
</svg>
'''
write_svg("Level_38", svg)
