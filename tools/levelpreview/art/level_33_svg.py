from util import *
O = "#4a2f27"
SH, SH2, SKIN, SKIN2 = "#7cc46a", "#4f9a4a", "#b9e08a", "#8cc163"
SAND, SAND2, MARK = "#f8e2aa", "#ecc57f", "#c99a5a"
B = (870, 1000)        # the bucket turned upside down on the sand
NEST = (760, 1300)
BABIES = [(110, 1000), (250, 1020), (390, 1000), (530, 1020)]
K = 1.45  # babies drawn larger about their own centre
def baby(x, y, face=True):
    eyes = f'<g fill="#2c1a12"><circle cx="{x+44}" cy="{y-22}" r="6"/></g><circle cx="{x+46}" cy="{y-24}" r="2" fill="#fff"/><path d="M{x+44} {y-8} q8 6 16 -2" fill="none" stroke="{O}" stroke-width="4" stroke-linecap="round"/>' if face else ""
    return f'''<g transform="translate({x} {y}) scale({K}) translate({-x} {-y})"><ellipse cx="{x-34}" cy="{y+14}" rx="20" ry="9" fill="{SKIN}" stroke="{O}" stroke-width="5" transform="rotate(25 {x-34} {y+14})"/>
<ellipse cx="{x+26}" cy="{y+16}" rx="22" ry="9" fill="{SKIN}" stroke="{O}" stroke-width="5" transform="rotate(-25 {x+26} {y+16})"/>
<circle cx="{x+42}" cy="{y-16}" r="24" fill="{SKIN}" stroke="{O}" stroke-width="5"/>
<path d="M{x-48} {y+8} C{x-48} {y-40} {x+30} {y-40} {x+30} {y+8}Z" fill="url(#shell_paint)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M{x-28} {y+4} L{x-20} {y-18} L{x+2} {y-22} L{x+12} {y+4} M{x-20} {y-18} L{x-34} {y-6} M{x+2} {y-22} L{x+20} {y-10}" fill="none" stroke="{SH2}" stroke-width="4" stroke-linejoin="round"/>{eyes}</g>'''
def track(poly, n):
    pts = resample(poly, n)
    out = []
    for i, (x, y) in enumerate(pts):
        a, b = pts[max(0, i - 1)], pts[min(len(pts) - 1, i + 1)]
        dx, dy = b[0] - a[0], b[1] - a[1]
        l = math.hypot(dx, dy) or 1
        nx, ny = -dy / l * 16, dx / l * 16
        s = 1 if i % 2 else -1
        out.append(f'<ellipse cx="{x + nx * s:.0f}" cy="{y + ny * s:.0f}" rx="11" ry="6" transform="rotate({math.degrees(math.atan2(dy, dx)) + 40 * s:.0f} {x + nx * s:.0f} {y + ny * s:.0f})"/>')
    return f'<g fill="{MARK}">{"".join(out)}</g>'
shell_plates = f'<path d="M190 860 L220 760 L330 720 L440 760 L470 860 M220 760 L300 780 L330 720 M300 780 L360 780 L440 760 M300 780 L290 860 M360 780 L370 860" fill="none" stroke="{SH2}" stroke-width="7" stroke-linejoin="round" stroke-linecap="round"/>'
eggs = "".join(f'<path d="M{x-22} {y} l8 -14 l8 10 l8 -12 l8 12 l8 -10 l4 14 C{x+24} {y+24} {x-24} {y+24} {x-22} {y}Z" fill="#fffaf0" stroke="{O}" stroke-width="5" stroke-linejoin="round" transform="rotate({r} {x} {y})"/>'
               for x, y, r in [(NEST[0] - 70, NEST[1] - 5, -20), (NEST[0] - 20, NEST[1] - 25, 10), (NEST[0] + 40, NEST[1] - 10, 25), (NEST[0] - 40, NEST[1] + 30, 5), (NEST[0] + 30, NEST[1] + 32, -10)])
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8fd3f4"/><stop offset="1" stop-color="#e8f8fb"/></linearGradient>
<linearGradient id="sea" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3fa8d6"/><stop offset="1" stop-color="#7fd6e0"/></linearGradient>
<linearGradient id="sand" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{SAND}"/><stop offset="1" stop-color="{SAND2}"/></linearGradient>
<radialGradient id="shell_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#9bd880"/><stop offset="1" stop-color="{SH2}"/></radialGradient>
<radialGradient id="skin_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#cdeaa2"/><stop offset="1" stop-color="{SKIN2}"/></radialGradient>
<linearGradient id="bucket_paint" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#ff8a5c"/><stop offset="1" stop-color="#e0533a"/></linearGradient>
<linearGradient id="castle_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f2cf8a"/><stop offset="1" stop-color="#d9a862"/></linearGradient>
<radialGradient id="weed_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#6fb28a"/><stop offset="1" stop-color="#3f7f63"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<circle cx="880" cy="180" r="80" fill="#fff3a0"/>
<g fill="#fff" opacity="0.9"><ellipse cx="230" cy="200" rx="120" ry="40"/><ellipse cx="280" cy="170" rx="70" ry="46"/><ellipse cx="600" cy="300" rx="80" ry="26"/></g>
<path d="M420 250 q20 -20 40 0 q20 -20 40 0 M680 150 q14 -14 28 0 q14 -14 28 0" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/>
<rect x="-20" y="470" width="1120" height="300" fill="url(#sea)"/>
<path d="M-20 470 H1100" stroke="#2f8fbf" stroke-width="6"/>
<rect x="-20" y="740" width="1120" height="720" fill="url(#sand)"/>
<path d="M-20 745 Q140 770 300 748 T620 752 T1100 748 V790 Q900 810 700 792 T300 800 T-20 790Z" fill="#e3c48a" opacity="0.7"/>
<g fill="#f2d394"><ellipse cx="120" cy="1380" rx="60" ry="14"/><ellipse cx="980" cy="1200" rx="50" ry="12"/><ellipse cx="520" cy="1400" rx="70" ry="14"/></g>
<g fill="{O}" opacity="0.5"><circle cx="960" cy="1360" r="5"/><circle cx="420" cy="1300" r="4"/><circle cx="60" cy="1100" r="4"/></g>
{track([(NEST[0] - 60, NEST[1] - 40), (620, 1180), (520, 1120), (440, 1090)], 16)}
{track([(NEST[0] - 20, NEST[1] - 50), (700, 1190), (760, 1130), (B[0] - 40, B[1] + 82)], 9)}
<ellipse cx="{NEST[0]}" cy="{NEST[1] + 10}" rx="120" ry="56" fill="#d9ad68" stroke="{O}" stroke-width="6"/>
<ellipse cx="{NEST[0]}" cy="{NEST[1] + 16}" rx="96" ry="40" fill="#c49352"/>
{eggs}
</g>
<g id="waves"><path d="M-40 560 q30 -18 60 0 t60 0 t60 0 M300 640 q30 -18 60 0 t60 0 t60 0 M700 540 q30 -18 60 0 t60 0 t60 0 M820 680 q30 -18 60 0 t60 0" fill="none" stroke="#e8fbff" stroke-width="8" stroke-linecap="round"/></g>
<g id="foam"><path d="M-40 742 Q60 712 160 740 T360 738 T560 740 T760 736 T960 740 T1140 738" fill="none" stroke="#ffffff" stroke-width="16" stroke-linecap="round"/></g>
<g id="mama_body">
<ellipse cx="330" cy="885" rx="220" ry="24" fill="#b98c4e" opacity="0.35"/>
<ellipse cx="170" cy="875" rx="56" ry="22" fill="url(#skin_paint)" stroke="{O}" stroke-width="7" transform="rotate(20 170 875)"/>
<ellipse cx="470" cy="878" rx="62" ry="22" fill="url(#skin_paint)" stroke="{O}" stroke-width="7" transform="rotate(-20 470 878)"/>
<path d="M130 862 C130 700 240 650 330 650 C420 650 530 700 530 862Z" fill="url(#shell_paint)" stroke="{O}" stroke-width="9" stroke-linejoin="round"/>
{shell_plates}
<path d="M120 858 Q330 890 540 858" fill="none" stroke="{O}" stroke-width="9" stroke-linecap="round"/>
<path d="M124 858 Q330 882 536 858 L536 872 Q330 904 124 872Z" fill="#e8d28a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="mama_head">
<path d="M500 830 C520 790 540 760 570 748 L600 790 C580 800 560 820 540 850Z" fill="url(#skin_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<ellipse cx="610" cy="730" rx="80" ry="66" fill="url(#skin_paint)" stroke="{O}" stroke-width="8"/>
<g fill="{SKIN2}" opacity="0.7"><circle cx="580" cy="690" r="8"/><circle cx="604" cy="676" r="6"/><circle cx="560" cy="716" r="6"/></g>
<ellipse cx="640" cy="770" rx="18" ry="10" fill="#ff9a8a" opacity="0.6"/>
</g>
<g id="mama_eyes"><ellipse cx="636" cy="716" rx="12" ry="16" fill="#2c1a12"/><circle cx="640" cy="710" r="5" fill="#fff"/></g>
<g id="mama_eyes_happy"><path d="M622 720 q14 -16 28 0" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"/></g>
<g id="mama_brow"><path d="M616 684 Q636 674 658 686" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/></g>
<g id="mama_mouth"><path d="M652 760 Q668 774 684 758" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/></g>
''' + "".join(f'<g id="baby_{i + 1}">{baby(x, y)}</g>\n' for i, (x, y) in enumerate(BABIES)) + f'''<g id="baby_5">{baby(B[0] - 10, B[1] + 50)}</g>
<g id="question" fill="#fff6ea" stroke="{O}" stroke-width="7" stroke-linejoin="round"><path d="M720 560 C720 510 810 510 810 560 C810 600 765 600 765 640 V655 H740 V630 C740 590 785 590 785 562 C785 542 745 542 745 562Z"/><circle cx="753" cy="690" r="16"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M760 640 c-20 -30 -60 -5 -40 25 l40 40 l40 -40 c20 -30 -20 -55 -40 -25z"/><path d="M440 600 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/></g>
<g id="card_weed">{blob([(900, 790, 46), (960, 770, 50), (1020, 796, 44), (950, 812, 40)], "url(#weed_paint)", O, 10)}<path d="M890 770 q20 -40 10 -70 M960 740 q-10 -50 10 -80 M1020 770 q20 -30 10 -60" fill="none" stroke="#3f7f63" stroke-width="12" stroke-linecap="round"/></g>
<g id="card_castle"><path d="M100 1410 V1280 H130 V1250 H160 V1280 H190 V1250 H220 V1280 H250 V1250 H280 V1280 H310 V1250 H340 V1410Z" fill="url(#castle_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M170 1250 V1160 H190 V1140 H210 V1160 H230 V1140 H250 V1160 H270 V1250Z" fill="url(#castle_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M220 1140 V1070" stroke="{O}" stroke-width="6"/><path d="M222 1072 L272 1088 L222 1106Z" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<path d="M190 1410 V1360 C190 1330 250 1330 250 1360 V1410Z" fill="#b98a4e" stroke="{O}" stroke-width="6"/>
<path d="M120 1330 h40 M280 1310 h40 M200 1200 h30" stroke="#c9954f" stroke-width="6" stroke-linecap="round"/></g>
<g id="card_bucket"><path d="M{B[0]-120} {B[1]+90} L{B[0]-84} {B[1]-70} L{B[0]+84} {B[1]-70} L{B[0]+120} {B[1]+90}Z" fill="url(#bucket_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M{B[0]-126} {B[1]+70} H{B[0]+126} V{B[1]+96} H{B[0]-126}Z" fill="#ff9f6e" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M{B[0]-50} {B[1]-40} q-8 50 4 90" fill="none" stroke="#fff" stroke-width="12" stroke-linecap="round" opacity="0.5"/>
<g fill="#ffd23f" stroke="{O}" stroke-width="5">{star(B[0] + 20, B[1] + 8, 30, "#ffd23f")}</g></g>
</svg>
'''
write_svg("Level_33", svg)
