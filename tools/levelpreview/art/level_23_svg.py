from util import *
O = "#4a2f27"
HOSE, HOSE2 = "#5cbf6a", "#3f9a4e"
SKIN = "#f7c9a0"
KN = (520, 1150)  # the knot
NOZ = (760, 870)
def hose(d):
    return f'<path d="{d}" fill="none" stroke="{O}" stroke-width="34" stroke-linecap="round" stroke-linejoin="round"/><path d="{d}" fill="none" stroke="{HOSE}" stroke-width="20" stroke-linecap="round" stroke-linejoin="round"/>'
HA = f"M150 900 C150 1000 120 1080 200 1130 C280 1180 380 1100 {KN[0]-70} {KN[1]}"
HS = f"M{KN[0]-75} {KN[1]} C{KN[0]-30} {KN[1]+10} {KN[0]+30} {KN[1]-10} {KN[0]+75} {KN[1]}"
HB = f"M{KN[0]+70} {KN[1]} C640 1180 720 1240 800 1160 C860 1100 800 1000 {NOZ[0]+10} {NOZ[1]+40}"
def flowers(up):
    out = []
    for i, (x, c) in enumerate([(560, "#ff6f8e"), (650, "#ffd23f"), (740, "#c78bff"), (830, "#ff9a3c")]):
        top = (x, 880) if up else (x + 45, 955)
        stem = f"M{x} 1010 Q{x} 940 {top[0]} {top[1]}" if up else f"M{x} 1010 Q{x+5} 950 {top[0]} {top[1]}"
        out.append(f'<path d="{stem}" fill="none" stroke="#4f8a3c" stroke-width="10" stroke-linecap="round"/>')
        out.append(petals(top[0], top[1], 20, 13, 20, 6, c, O, 4))
        out.append(f'<circle cx="{top[0]}" cy="{top[1]}" r="13" fill="#fff2a0" stroke="{O}" stroke-width="4"/>')
    return "".join(out)
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8fd0f3"/><stop offset="1" stop-color="#eefaff"/></linearGradient>
<linearGradient id="lawn" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a9d872"/><stop offset="1" stop-color="#6fae4c"/></linearGradient>
<linearGradient id="brick" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#e58a62"/><stop offset="1" stop-color="#c96a45"/></linearGradient>
<linearGradient id="can_paint" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#7cc4ea"/><stop offset="1" stop-color="#3f95cf"/></linearGradient>
<linearGradient id="shirt" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffb46b"/><stop offset="1" stop-color="#e8862f"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<g fill="#fff" opacity="0.9"><ellipse cx="760" cy="200" rx="120" ry="40"/><ellipse cx="810" cy="172" rx="70" ry="46"/><ellipse cx="260" cy="320" rx="90" ry="30"/></g>
<g stroke="{O}" stroke-width="7" fill="#fff6ea">{"".join('<rect x="%d" y="700" width="56" height="260" rx="10"/>' % x for x in range(300, 1080, 90))}</g>
<path d="M280 780 H1080 M280 890 H1080" stroke="{O}" stroke-width="14"/><path d="M280 780 H1080 M280 890 H1080" stroke="#fff6ea" stroke-width="6"/>
<path d="M-20 960 Q540 920 1100 960 V1460 H-20Z" fill="url(#lawn)"/>
<rect x="0" y="560" width="260" height="440" fill="url(#brick)" stroke="{O}" stroke-width="8"/>
<g stroke="#a8553a" stroke-width="5" opacity="0.8">{"".join('<path d="M0 %d H260"/>' % y for y in range(620, 1000, 60))}{"".join('<path d="M%d %d v60"/>' % (x + (y // 60 % 2) * 40, y) for y in range(560, 1000, 60) for x in range(60, 260, 80))}</g>
<path d="M520 1010 Q700 990 900 1010 V1040 Q700 1025 520 1040Z" fill="#8a5a36" opacity="0.6"/>
</g>
<g id="rainbow" fill="none" stroke-width="22" opacity="0.8"><path d="M420 760 A300 300 0 0 1 1020 760" stroke="#ff6f6f"/><path d="M442 760 A278 278 0 0 1 998 760" stroke="#ffd23f"/><path d="M464 760 A256 256 0 0 1 976 760" stroke="#7ee07a"/><path d="M486 760 A234 234 0 0 1 954 760" stroke="#7cc4ea"/></g>
<g id="flowers_droop">{flowers(False)}</g>
<g id="flowers_up">{flowers(True)}</g>
<g id="hose_a">{hose(HA)}</g>
<g id="hose_fixed">{hose(HS)}</g>
<g id="hose_b">{hose(HB)}</g>
<g id="gp_body">
<ellipse cx="900" cy="1230" rx="150" ry="18" fill="#4f7f34" opacity="0.35"/>
<path d="M850 1080 L840 1220 M950 1080 L960 1220" stroke="{O}" stroke-width="50" stroke-linecap="round"/><path d="M850 1080 L840 1220 M950 1080 L960 1220" stroke="#5b6fa8" stroke-width="34" stroke-linecap="round"/>
<ellipse cx="830" cy="1228" rx="40" ry="18" fill="#6d4326" stroke="{O}" stroke-width="6"/><ellipse cx="970" cy="1228" rx="40" ry="18" fill="#6d4326" stroke="{O}" stroke-width="6"/>
<path d="M820 820 C820 780 980 780 980 820 L990 1090 Q900 1110 810 1090Z" fill="url(#shirt)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M860 820 V1090 M940 820 V1090" stroke="#5b6fa8" stroke-width="14"/>
</g>
<g id="gp_head">
<circle cx="900" cy="700" r="95" fill="{SKIN}" stroke="{O}" stroke-width="8"/>
<ellipse cx="815" cy="710" rx="22" ry="28" fill="{SKIN}" stroke="{O}" stroke-width="6"/>
<path d="M830 650 C830 600 970 600 975 650" fill="#fff" stroke="{O}" stroke-width="6"/>
<path d="M840 760 Q870 745 900 760 Q930 745 960 760 Q930 790 900 775 Q870 790 840 760Z" fill="#fff" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<ellipse cx="905" cy="730" rx="16" ry="12" fill="#f0a07a" stroke="{O}" stroke-width="5"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="845" cy="735" rx="16" ry="9"/><ellipse cx="960" cy="735" rx="16" ry="9"/></g>
<path d="M795 630 C800 560 1000 560 1005 630 Z" fill="#e8c46a" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M770 632 H1030" stroke="{O}" stroke-width="16" stroke-linecap="round"/><path d="M770 632 H1030" stroke="#e8c46a" stroke-width="6" stroke-linecap="round"/><path d="M805 615 H995" stroke="#d9534f" stroke-width="12"/>
</g>
<g id="gp_eyes"><g fill="#2c1a12"><ellipse cx="870" cy="695" rx="9" ry="12"/><ellipse cx="935" cy="695" rx="9" ry="12"/></g></g>
<g id="gp_eyes_happy" fill="none" stroke="#2c1a12" stroke-width="7" stroke-linecap="round"><path d="M858 698 Q870 684 882 698"/><path d="M923 698 Q935 684 947 698"/></g>
<g id="gp_brow"><path d="M853 668 Q870 652 887 662 M918 672 Q935 666 952 672" stroke="#fff" stroke-width="10" stroke-linecap="round"/></g>
<g id="gp_arm"><path d="M830 840 C780 880 760 900 {NOZ[0]+20} {NOZ[1]+10}" fill="none" stroke="{O}" stroke-width="42" stroke-linecap="round"/><path d="M830 840 C780 880 760 900 {NOZ[0]+20} {NOZ[1]+10}" fill="none" stroke="#ffb46b" stroke-width="28" stroke-linecap="round"/>
<path d="M{NOZ[0]+10} {NOZ[1]+40} L{NOZ[0]-50} {NOZ[1]-10}" stroke="{O}" stroke-width="28" stroke-linecap="round"/><path d="M{NOZ[0]+10} {NOZ[1]+40} L{NOZ[0]-50} {NOZ[1]-10}" stroke="#ffd23f" stroke-width="14" stroke-linecap="round"/>
<circle cx="{NOZ[0]+15}" cy="{NOZ[1]+12}" r="24" fill="{SKIN}" stroke="{O}" stroke-width="6"/></g>
<g id="drip"><path d="M{NOZ[0]-62} {NOZ[1]-5} C{NOZ[0]-74} {NOZ[1]+15} {NOZ[0]-74} {NOZ[1]+30} {NOZ[0]-62} {NOZ[1]+32} C{NOZ[0]-50} {NOZ[1]+30} {NOZ[0]-50} {NOZ[1]+15} {NOZ[0]-62} {NOZ[1]-5}Z" fill="#7cc4ea" stroke="{O}" stroke-width="4"/></g>
<g id="water" fill="none" stroke-linecap="round"><path d="M{NOZ[0]-60} {NOZ[1]-15} Q600 560 540 860 M{NOZ[0]-60} {NOZ[1]-15} Q650 600 630 860 M{NOZ[0]-60} {NOZ[1]-15} Q700 640 720 860" stroke="#fff" stroke-width="22" stroke-dasharray="30 14" opacity="0.8"/><path d="M{NOZ[0]-60} {NOZ[1]-15} Q600 560 540 860 M{NOZ[0]-60} {NOZ[1]-15} Q650 600 630 860 M{NOZ[0]-60} {NOZ[1]-15} Q700 640 720 860" stroke="#5cb8ee" stroke-width="12" stroke-dasharray="30 14"/>{"".join('<circle cx="%d" cy="%d" r="10" fill="#bfe8ff" stroke="#4a2f27" stroke-width="3"/>' % p for p in [(530, 880), (580, 870), (630, 885), (680, 870), (725, 880)])}</g>
<g id="card_can"><g transform="translate(190 1330) scale(0.9)"><path d="M-70 -80 H50 L60 40 H-80Z" fill="url(#can_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/><path d="M50 -40 L140 -110 L150 -95 L60 -10" fill="url(#can_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><ellipse cx="150" cy="-108" rx="16" ry="24" fill="#bfe8ff" stroke="{O}" stroke-width="6" transform="rotate(-40 150 -108)"/><path d="M-60 -80 C-60 -150 40 -150 40 -80" fill="none" stroke="{O}" stroke-width="12"/></g></g>
<g id="card_tap"><rect x="120" y="790" width="70" height="60" rx="12" fill="#c9d3dd" stroke="{O}" stroke-width="7"/><path d="M150 850 V900" stroke="{O}" stroke-width="30" stroke-linecap="round"/><path d="M150 850 V900" stroke="#c9d3dd" stroke-width="16" stroke-linecap="round"/><circle cx="155" cy="770" r="30" fill="#d9534f" stroke="{O}" stroke-width="7"/><path d="M130 770 H180 M155 745 V795" stroke="#fff" stroke-width="8" stroke-linecap="round"/></g>
<g id="card_knot">
<path d="M{KN[0]-80} {KN[1]} C{KN[0]-40} {KN[1]-90} {KN[0]+70} {KN[1]-80} {KN[0]+40} {KN[1]-10} C{KN[0]+10} {KN[1]+60} {KN[0]-70} {KN[1]+40} {KN[0]-30} {KN[1]-30} C{KN[0]} {KN[1]-80} {KN[0]+60} {KN[1]+60} {KN[0]+80} {KN[1]}" fill="none" stroke="{O}" stroke-width="34" stroke-linecap="round" stroke-linejoin="round"/>
<path d="M{KN[0]-80} {KN[1]} C{KN[0]-40} {KN[1]-90} {KN[0]+70} {KN[1]-80} {KN[0]+40} {KN[1]-10} C{KN[0]+10} {KN[1]+60} {KN[0]-70} {KN[1]+40} {KN[0]-30} {KN[1]-30} C{KN[0]} {KN[1]-80} {KN[0]+60} {KN[1]+60} {KN[0]+80} {KN[1]}" fill="none" stroke="{HOSE2}" stroke-width="20" stroke-linecap="round" stroke-linejoin="round"/>
<circle cx="{KN[0]+5}" cy="{KN[1]-15}" r="30" fill="{HOSE}" stroke="{O}" stroke-width="7"/>
</g>
</svg>
'''
write_svg("Level_23", svg)
