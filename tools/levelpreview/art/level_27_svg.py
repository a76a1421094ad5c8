from util import *
O = "#4a2f27"
WOOL2, FACE, SKIN = "#e8dccb", "#6f6470", "#f5b8b8"
WOLF, WOLF2 = "#8a8f9e", "#6a6f7e"
SHEEP = [(200, 760), (420, 1110), (850, 820)]
K = 1.25  # the flock drawn larger about each body centre
big = lambda c, inner: f'<g transform="translate({c[0]} {c[1]}) scale({K}) translate({-c[0]} {-c[1]})">{inner}</g>'  # body centres; the middle one is not what it seems
def fleece(cx, cy):
    return blob([(cx + dx, cy + dy, r) for dx, dy, r in
                 [(-95, 0, 55), (-60, -45, 55), (0, -60, 58), (60, -45, 55), (95, 0, 55), (60, 40, 52), (0, 50, 55), (-60, 40, 52), (0, 0, 70)]], "url(#wool_paint)", O, 10)
def legs(cx, cy, fill):
    return "".join(f'<rect x="{cx + dx - 14}" y="{cy + 40}" width="28" height="90" rx="12" fill="{fill}" stroke="{O}" stroke-width="6"/>' for dx in (-70, -30, 30, 70))
def sheep_face(cx, cy, d=1):
    x = cx + 165 * d
    return f'''<ellipse cx="{x - 55 * d}" cy="{cy - 60}" rx="36" ry="18" fill="{FACE}" stroke="{O}" stroke-width="6" transform="rotate({-25 * d} {x - 55 * d} {cy - 60})"/>
<ellipse cx="{x + 50 * d}" cy="{cy - 60}" rx="36" ry="18" fill="{FACE}" stroke="{O}" stroke-width="6" transform="rotate({25 * d} {x + 50 * d} {cy - 60})"/>
<ellipse cx="{x}" cy="{cy - 30}" rx="58" ry="68" fill="{FACE}" stroke="{O}" stroke-width="7"/>
{blob([(x - 30, cy - 95, 26), (x, cy - 105, 28), (x + 30, cy - 95, 26)], "url(#wool_paint)", O, 8)}
<ellipse cx="{x}" cy="{cy + 8}" rx="32" ry="22" fill="#8c8290"/><ellipse cx="{x}" cy="{cy}" rx="10" ry="7" fill="#2c1a12"/>'''
def eyes(cx, cy, d=1):
    x = cx + 165 * d
    return f'<g fill="#2c1a12"><ellipse cx="{x - 22}" cy="{cy - 40}" rx="8" ry="11"/><ellipse cx="{x + 22}" cy="{cy - 40}" rx="8" ry="11"/></g><g fill="#fff"><circle cx="{x - 20}" cy="{cy - 44}" r="3"/><circle cx="{x + 24}" cy="{cy - 44}" r="3"/></g>'
W = SHEEP[1]
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#9ed6f2"/><stop offset="1" stop-color="#f3fbe6"/></linearGradient>
<linearGradient id="grass" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b5de7a"/><stop offset="1" stop-color="#79bb50"/></linearGradient>
<radialGradient id="wool_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="{WOOL2}"/></radialGradient>
<radialGradient id="wolf_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#a7abb8"/><stop offset="1" stop-color="{WOLF2}"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<circle cx="900" cy="180" r="75" fill="#fff3a0"/>
<g fill="#fff" opacity="0.9"><ellipse cx="260" cy="220" rx="120" ry="40"/><ellipse cx="310" cy="190" rx="70" ry="46"/><ellipse cx="620" cy="330" rx="80" ry="26"/></g>
<path d="M-20 600 Q300 520 620 580 T1100 560 V1460 H-20Z" fill="#cdeaa0"/>
<path d="M-20 660 Q320 620 640 650 T1100 640 V1460 H-20Z" fill="url(#grass)"/>
<g stroke="#c99a64" stroke-width="14" stroke-linecap="round"><path d="M60 640 v-120 M200 630 v-120 M340 620 v-120 M480 615 v-120 M620 615 v-120 M760 620 v-120 M900 625 v-120 M1040 630 v-120"/><path d="M40 550 H1060 M40 600 H1060" stroke-width="12"/></g>
<g fill="#fff"><circle cx="120" cy="1330" r="9"/><circle cx="150" cy="1350" r="7"/><circle cx="860" cy="1380" r="9"/><circle cx="620" cy="1320" r="7"/><circle cx="420" cy="1250" r="8"/></g>
</g>
<g id="sheep_a"><g transform="translate({SHEEP[0][0]} {SHEEP[0][1]}) scale({K}) translate({-SHEEP[0][0]} {-SHEEP[0][1]})">{legs(*SHEEP[0], FACE)}<ellipse cx="{SHEEP[0][0]}" cy="{SHEEP[0][1]+10}" rx="120" ry="70" fill="{SKIN}" stroke="{O}" stroke-width="7"/></g></g>
<g id="sheep_a_head"><g transform="translate({SHEEP[0][0]} {SHEEP[0][1]}) scale({K}) translate({-SHEEP[0][0]} {-SHEEP[0][1]})">{sheep_face(*SHEEP[0], 1)}</g></g>
<g id="sheep_a_eyes"><g transform="translate({SHEEP[0][0]} {SHEEP[0][1]}) scale({K}) translate({-SHEEP[0][0]} {-SHEEP[0][1]})">{eyes(*SHEEP[0], 1)}</g></g>
<g id="sheep_c"><g transform="translate({SHEEP[2][0]} {SHEEP[2][1]}) scale({K}) translate({-SHEEP[2][0]} {-SHEEP[2][1]})">{legs(*SHEEP[2], FACE)}<ellipse cx="{SHEEP[2][0]}" cy="{SHEEP[2][1]+10}" rx="120" ry="70" fill="{SKIN}" stroke="{O}" stroke-width="7"/></g></g>
<g id="sheep_c_head"><g transform="translate({SHEEP[2][0]} {SHEEP[2][1]}) scale({K}) translate({-SHEEP[2][0]} {-SHEEP[2][1]})">{sheep_face(*SHEEP[2], -1)}</g></g>
<g id="sheep_c_eyes"><g transform="translate({SHEEP[2][0]} {SHEEP[2][1]}) scale({K}) translate({-SHEEP[2][0]} {-SHEEP[2][1]})">{eyes(*SHEEP[2], -1)}</g></g>
<g id="wolf_tail"><g transform="translate({W[0]} {W[1]}) scale({K}) translate({-W[0]} {-W[1]})"><path d="M{W[0]-110} {W[1]+10} C{W[0]-190} {W[1]-10} {W[0]-240} {W[1]-70} {W[0]-230} {W[1]-130} C{W[0]-200} {W[1]-90} {W[0]-160} {W[1]-60} {W[0]-100} {W[1]-40}Z" fill="url(#wolf_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M{W[0]-228} {W[1]-128} C{W[0]-220} {W[1]-100} {W[0]-210} {W[1]-92} {W[0]-196} {W[1]-88}" fill="none" stroke="#fff" stroke-width="10" stroke-linecap="round"/></g></g>
<g id="wolf"><g transform="translate({W[0]} {W[1]}) scale({K}) translate({-W[0]} {-W[1]})">{legs(W[0], W[1], WOLF)}<ellipse cx="{W[0]}" cy="{W[1]+5}" rx="125" ry="75" fill="url(#wolf_paint)" stroke="{O}" stroke-width="7"/><ellipse cx="{W[0]+20}" cy="{W[1]+30}" rx="70" ry="35" fill="#d5d8e0"/>
<g fill="#f2f2f2" stroke="{O}" stroke-width="5"><path d="M{W[0]+40} {W[1]+130} h40 l-8 14 l-8 -10 l-8 10 l-8 -10 Z"/></g></g></g>
<g id="wolf_head"><g transform="translate({W[0]} {W[1]}) scale({K}) translate({-W[0]} {-W[1]})"><path d="M{W[0]+90} {W[1]-100} L{W[0]+110} {W[1]-190} L{W[0]+150} {W[1]-120}Z M{W[0]+160} {W[1]-115} L{W[0]+200} {W[1]-195} L{W[0]+215} {W[1]-100}Z" fill="url(#wolf_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<ellipse cx="{W[0]+150}" cy="{W[1]-50}" rx="78" ry="70" fill="url(#wolf_paint)" stroke="{O}" stroke-width="8"/>
<path d="M{W[0]+180} {W[1]-40} C{W[0]+250} {W[1]-40} {W[0]+270} {W[1]-10} {W[0]+255} {W[1]+10} C{W[0]+230} {W[1]+25} {W[0]+190} {W[1]+15} {W[0]+170} {W[1]+5}Z" fill="#d5d8e0" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<ellipse cx="{W[0]+258}" cy="{W[1]-28}" rx="14" ry="10" fill="#2c1a12"/>
<path d="M{W[0]+205} {W[1]+8} l6 14 l8 -12" fill="#fff" stroke="{O}" stroke-width="4" stroke-linejoin="round"/>
<g fill="#2c1a12"><ellipse cx="{W[0]+140}" cy="{W[1]-70}" rx="9" ry="12"/><ellipse cx="{W[0]+190}" cy="{W[1]-72}" rx="9" ry="12"/></g>
<path d="M{W[0]+125} {W[1]-96} l30 10 M{W[0]+205} {W[1]-98} l-30 10" stroke="{O}" stroke-width="7" stroke-linecap="round"/></g></g>
<g id="mask"><g transform="translate({W[0]} {W[1]}) scale({K}) translate({-W[0]} {-W[1]})">{sheep_face(W[0], W[1], 1)}{eyes(W[0], W[1], 1)}<path d="M{W[0]+70} {W[1]-40} q-20 -10 -34 6" fill="none" stroke="{O}" stroke-width="5"/></g></g>
<g id="sweat"><g transform="translate({W[0]} {W[1]}) scale({K}) translate({-W[0]} {-W[1]})"><path d="M{W[0]+60} {W[1]-120} C{W[0]+46} {W[1]-96} {W[0]+46} {W[1]-78} {W[0]+60} {W[1]-75} C{W[0]+74} {W[1]-78} {W[0]+74} {W[1]-96} {W[0]+60} {W[1]-120}Z" fill="#7cc4ea" stroke="{O}" stroke-width="5"/></g></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M330 500 c-20 -30 -60 -5 -40 25 l40 40 l40 -40 c20 -30 -20 -55 -40 -25z"/><path d="M760 560 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/></g>
<g id="card_wool_a"><g transform="translate({SHEEP[0][0]} {SHEEP[0][1]}) scale({K}) translate({-SHEEP[0][0]} {-SHEEP[0][1]})">{fleece(*SHEEP[0])}</g></g>
<g id="card_wool_b"><g transform="translate({W[0]} {W[1]}) scale({K}) translate({-W[0]} {-W[1]})">{fleece(*W)}</g></g>
<g id="card_wool_c"><g transform="translate({SHEEP[2][0]} {SHEEP[2][1]}) scale({K}) translate({-SHEEP[2][0]} {-SHEEP[2][1]})">{fleece(*SHEEP[2])}</g></g>
</svg>
'''
write_svg("Level_27", svg)
