from util import *
O = "#4a2f27"
C, C2, CB = "#f2a65a", "#d9823a", "#fde2c0"   # the sailor cat
SEA = 700                                     # the waterline
BOL = (190, 575)                              # the bollard on the pier
STERN, BOW = (345, 652), (800, 690)
ANCHOR = (880, 1320)
TIP, HOOK = (130, 400), (140, 990)
def chain(points):
    d = "M%d %d" % points[0] + "".join(" L%d %d" % p for p in points[1:])
    return (f'<path d="{d}" fill="none" stroke="{O}" stroke-width="26" stroke-linecap="round" stroke-linejoin="round"/>'
            f'<path d="{d}" fill="none" stroke="#a8b3c8" stroke-width="14" stroke-linecap="round" stroke-linejoin="round" stroke-dasharray="22 12"/>')
CHAIN = [BOW, (820, 860), (850, 1040), (870, 1200), (ANCHOR[0] - 10, ANCHOR[1] - 70)]
fish = lambda x, y, col, d=1: f'<g><path d="M{x - 40 * d} {y} C{x - 20 * d} {y - 30} {x + 30 * d} {y - 30} {x + 40 * d} {y} C{x + 30 * d} {y + 30} {x - 20 * d} {y + 30} {x - 40 * d} {y}Z M{x - 40 * d} {y} L{x - 66 * d} {y - 20} L{x - 66 * d} {y + 20}Z" fill="{col}" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><circle cx="{x + 20 * d}" cy="{y - 6}" r="6" fill="#2c1a12"/></g>'
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#86cdf2"/><stop offset="1" stop-color="#eaf8fb"/></linearGradient>
<linearGradient id="water" gradientUnits="userSpaceOnUse" x1="0" y1="{SEA}" x2="0" y2="1440"><stop offset="0" stop-color="#4fb5dc"/><stop offset="1" stop-color="#1f6f9f"/></linearGradient>
<linearGradient id="wood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#c08a58"/><stop offset="1" stop-color="#94633a"/></linearGradient>
<linearGradient id="hull_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ff7f6e"/><stop offset="1" stop-color="#d9473e"/></linearGradient>
<linearGradient id="sail_paint" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#e6e9f2"/></linearGradient>
<radialGradient id="cat_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#f8c084"/><stop offset="1" stop-color="{C2}"/></radialGradient>
<radialGradient id="weed_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#7fc07a"/><stop offset="1" stop-color="#3f8a55"/></radialGradient>
<linearGradient id="anchor_paint" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#8c93a8"/><stop offset="1" stop-color="#5b6178"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<circle cx="900" cy="170" r="80" fill="#fff3a0"/>
<path d="M700 300 q18 -18 36 0 q18 -18 36 0 M850 380 q14 -14 28 0 q14 -14 28 0" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/>
<rect x="-20" y="{SEA}" width="1120" height="760" fill="url(#water)"/>
<path d="M-20 1320 Q200 1280 420 1310 T820 1300 T1100 1310 V1460 H-20Z" fill="#f1d49a" stroke="{O}" stroke-width="7"/>
<g fill="#e3bd7a"><ellipse cx="300" cy="1380" rx="50" ry="10"/><ellipse cx="700" cy="1400" rx="60" ry="12"/></g>
<g fill="none" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.5"><circle cx="620" cy="1100" r="12"/><circle cx="640" cy="1060" r="8"/><circle cx="250" cy="1150" r="10"/><circle cx="980" cy="900" r="9"/></g>
<g stroke="{O}" stroke-width="7" stroke-linejoin="round">
<path d="M430 1320 C420 1240 440 1200 430 1150 M460 1320 C480 1260 460 1220 480 1180 M1000 1320 C990 1260 1010 1220 1000 1170" fill="none" stroke="#3f8a55" stroke-width="16" stroke-linecap="round"/>
<path d="M560 1330 l20 -30 l20 30Z" fill="#ff9a8a"/></g>
</g>
<g id="pier"><g stroke="{O}" stroke-width="7" stroke-linejoin="round">
<rect x="30" y="600" width="40" height="730" fill="url(#wood)"/><rect x="170" y="600" width="40" height="730" fill="url(#wood)"/>
<rect x="-20" y="590" width="260" height="40" rx="6" fill="url(#wood)"/>
<path d="M{BOL[0] - 22} 592 V{BOL[1] - 10} Q{BOL[0]} {BOL[1] - 26} {BOL[0] + 22} {BOL[1] - 10} V592Z" fill="#5b6178"/></g>
<path d="M20 610 h60 M120 612 h70" stroke="#94633a" stroke-width="6" stroke-linecap="round"/>
<path d="M40 596 L{TIP[0]} {TIP[1]}" stroke="{O}" stroke-width="14" stroke-linecap="round"/><path d="M40 596 L{TIP[0]} {TIP[1]}" stroke="#ffd23f" stroke-width="6" stroke-linecap="round"/>
<circle cx="62" cy="548" r="16" fill="#5b6178" stroke="{O}" stroke-width="5"/></g>
<g id="little_fish">{fish(260, 1010, "#ffd23f", -1)}</g>
<g id="fish_b">{fish(620, 1180, "#ff9ac0")}</g>
<g id="worm"><path d="M{HOOK[0]} {HOOK[1] - 20} q-10 10 0 20 q10 10 0 20" fill="none" stroke="#ff8fa8" stroke-width="10" stroke-linecap="round"/><path d="M{HOOK[0]} {HOOK[1] - 30} v10" stroke="{O}" stroke-width="4"/></g>
<g id="anchor"><g stroke="{O}" stroke-width="7" stroke-linejoin="round" fill="url(#anchor_paint)">
<circle cx="{ANCHOR[0] - 10}" cy="{ANCHOR[1] - 72}" r="16" fill="none" stroke-width="10"/>
<path d="M{ANCHOR[0] - 20} {ANCHOR[1] - 56} H{ANCHOR[0]} V{ANCHOR[1]} H{ANCHOR[0] - 20}Z"/>
<path d="M{ANCHOR[0] - 90} {ANCHOR[1] - 30} C{ANCHOR[0] - 80} {ANCHOR[1] + 20} {ANCHOR[0] + 60} {ANCHOR[1] + 20} {ANCHOR[0] + 70} {ANCHOR[1] - 30} L{ANCHOR[0] + 50} {ANCHOR[1] - 20} C{ANCHOR[0] + 40} {ANCHOR[1] - 2} {ANCHOR[0] - 60} {ANCHOR[1] - 2} {ANCHOR[0] - 70} {ANCHOR[1] - 20}Z"/></g></g>
<g id="rope_loose"><path d="M{BOL[0] + 10} {BOL[1]} C{BOL[0] + 40} {BOL[1] + 40} {BOL[0] + 40} {BOL[1] + 90} {BOL[0] + 30} {BOL[1] + 140}" fill="none" stroke="{O}" stroke-width="20" stroke-linecap="round"/><path d="M{BOL[0] + 10} {BOL[1]} C{BOL[0] + 40} {BOL[1] + 40} {BOL[0] + 40} {BOL[1] + 90} {BOL[0] + 30} {BOL[1] + 140}" fill="none" stroke="#e8c88a" stroke-width="9" stroke-linecap="round"/></g>
<g id="cloud"><g fill="#ffffff" stroke="{O}" stroke-width="7" stroke-linejoin="round"><path d="M60 300 C20 300 20 240 70 236 C70 180 150 170 170 210 C200 170 270 190 260 240 C300 250 290 300 250 300Z"/></g>
<g fill="{O}"><circle cx="130" cy="256" r="7"/><circle cx="190" cy="256" r="7"/></g><ellipse cx="232" cy="276" rx="12" ry="10" fill="#7a2f3a" stroke="{O}" stroke-width="5"/>
<g fill="#ffa08a" opacity="0.6"><ellipse cx="110" cy="276" rx="12" ry="7"/><ellipse cx="206" cy="280" rx="10" ry="6"/></g></g>
<g id="wind"><g fill="none" stroke="#ffffff" stroke-width="10" stroke-linecap="round"><path d="M290 250 q60 -20 120 0 t110 0"/><path d="M280 300 q70 20 140 0"/><path d="M300 200 q50 -16 100 0"/></g></g>
<g id="boat">
<path d="M560 640 V200" stroke="{O}" stroke-width="22" stroke-linecap="round"/><path d="M560 640 V200" stroke="#c08a58" stroke-width="10" stroke-linecap="round"/>
<path d="M560 {SEA + 60} L560 {SEA + 120} L600 {SEA + 110} L592 {SEA + 60}Z" fill="#5b6178" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M{STERN[0] - 20} 636 H{BOW[0] + 30} C{BOW[0] + 10} 690 {BOW[0] - 40} {SEA + 60} {BOW[0] - 100} {SEA + 66} H420 C380 {SEA + 50} {STERN[0] - 10} 690 {STERN[0] - 20} 636Z" fill="url(#hull_paint)" stroke="{O}" stroke-width="9" stroke-linejoin="round"/>
<path d="M{STERN[0] - 10} 664 H{BOW[0] + 14}" stroke="#fff" stroke-width="12"/>
<g fill="#ffffff" stroke="{O}" stroke-width="5"><circle cx="640" cy="{SEA - 6}" r="14"/><circle cx="700" cy="{SEA - 6}" r="14"/></g>
<path d="M{STERN[0] - 6} 650 h20 M{BOW[0] - 10} 650 h20" stroke="{O}" stroke-width="10" stroke-linecap="round"/>
</g>
<g id="sail"><path d="M572 220 C700 300 790 460 790 600 L572 600Z" fill="url(#sail_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M600 330 C660 360 700 420 720 480" fill="none" stroke="#d6dbe8" stroke-width="8" stroke-linecap="round"/>
<path d="M548 260 C480 320 450 440 450 560 L548 560Z" fill="url(#sail_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/></g>
<g id="flag"><path d="M568 200 L640 180 L630 210 L640 240 L568 226Z" fill="#4aa3d8" stroke="{O}" stroke-width="6" stroke-linejoin="round"/></g>
<g id="cat_body">
<path d="M380 640 C370 580 390 540 430 538 C470 540 490 580 482 640Z" fill="url(#cat_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M400 580 L430 600 L462 580" fill="none" stroke="#4aa3d8" stroke-width="10" stroke-linecap="round" stroke-linejoin="round"/>
</g>
<g id="cat_arm"><path d="M470 570 C500 560 520 540 530 520" fill="none" stroke="{O}" stroke-width="24" stroke-linecap="round"/><path d="M470 570 C500 560 520 540 530 520" fill="none" stroke="{C}" stroke-width="12" stroke-linecap="round"/></g>
<g id="cat_head">
<path d="M380 470 L372 410 L420 440Z M480 470 L488 410 L440 440Z" fill="url(#cat_paint)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<ellipse cx="430" cy="480" rx="62" ry="56" fill="url(#cat_paint)" stroke="{O}" stroke-width="7"/>
<path d="M392 444 C400 404 460 404 468 444 Z" fill="#ffffff" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><path d="M388 446 H472" stroke="#4aa3d8" stroke-width="10" stroke-linecap="round"/>
<ellipse cx="430" cy="500" rx="26" ry="18" fill="{CB}"/><path d="M424 494 h12 l-6 7z" fill="#ff8fa8"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="392" cy="500" rx="11" ry="7"/><ellipse cx="470" cy="500" rx="11" ry="7"/></g>
<path d="M380 504 h-30 M380 512 l-26 8 M480 504 h30 M480 512 l26 8" stroke="{O}" stroke-width="3" stroke-linecap="round"/>
</g>
<g id="cat_eyes"><g fill="#2c1a12"><ellipse cx="410" cy="474" rx="7" ry="10"/><ellipse cx="452" cy="474" rx="7" ry="10"/></g><g fill="#fff"><circle cx="412" cy="470" r="3"/><circle cx="454" cy="470" r="3"/></g></g>
<g id="cat_eyes_happy"><g fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"><path d="M401 478 q9 -11 18 0"/><path d="M443 478 q9 -11 18 0"/></g></g>
<g id="cat_brow"><g fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"><path d="M400 463 l18 -7"/><path d="M462 463 l-18 -7"/></g></g>
<g id="cat_mouth"><path d="M420 512 q10 8 20 0" fill="none" stroke="{O}" stroke-width="4" stroke-linecap="round"/></g>
<g id="question" fill="#fff6ea" stroke="{O}" stroke-width="7" stroke-linejoin="round"><path d="M860 420 C860 370 950 370 950 420 C950 460 905 460 905 500 V515 H880 V490 C880 450 925 450 925 422 C925 402 885 402 885 422Z"/><circle cx="893" cy="550" r="16"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M420 330 c-20 -30 -60 -5 -40 25 l40 40 l40 -40 c20 -30 -20 -55 -40 -25z"/><path d="M320 400 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/></g>
<g id="waves"><path d="M-40 712 q30 -18 60 0 t60 0 t60 0 t60 0 M860 712 q30 -18 60 0 t60 0 t60 0 t60 0" fill="none" stroke="#e8fbff" stroke-width="8" stroke-linecap="round"/></g>
<g id="card_weed">{blob([(545, SEA + 95, 34), (590, SEA + 110, 30), (620, SEA + 88, 26)], "url(#weed_paint)", O, 9)}<path d="M540 {SEA + 120} q-20 40 0 80 M600 {SEA + 130} q20 40 0 70" fill="none" stroke="#3f8a55" stroke-width="12" stroke-linecap="round"/></g>
<g id="card_line"><path d="M{TIP[0]} {TIP[1]} C{TIP[0] + 10} 520 {HOOK[0]} 620 {HOOK[0]} {HOOK[1] - 30}" fill="none" stroke="#eef2f8" stroke-width="8" stroke-linecap="round"/><circle cx="{HOOK[0] - 2}" cy="{SEA - 4}" r="14" fill="#ff6f5e" stroke="{O}" stroke-width="5"/></g>
<g id="card_rope"><path d="M{BOL[0]} {BOL[1] + 4} C250 600 300 630 {STERN[0]} {STERN[1]}" fill="none" stroke="{O}" stroke-width="22" stroke-linecap="round"/><path d="M{BOL[0]} {BOL[1] + 4} C250 600 300 630 {STERN[0]} {STERN[1]}" fill="none" stroke="#e8c88a" stroke-width="11" stroke-linecap="round" stroke-dasharray="16 8"/>
<ellipse cx="{BOL[0]}" cy="{BOL[1] + 2}" rx="30" ry="14" fill="none" stroke="{O}" stroke-width="12"/></g>
<g id="card_chain">{chain(CHAIN)}</g>
</svg>
'''
write_svg("Level_36", svg)
