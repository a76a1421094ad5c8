from util import *
O = "#3a2a2a"
H = (600, 690)  # the birdhouse's door hole
WOOD, WOOD2 = "#e0a864", "#b87a3e"
RED, BROWN, BELLY = "#f06a4a", "#9a6a48", "#fff1e0"


def robin(x, y, s=1.0, flip=False):
    """A round robin on a branch, looking to the right (or left with flip)."""
    m = -1 if flip else 1
    return f'''<g transform="translate({x} {y}) scale({s * m} {s})">
<path d="M-58 10 L-98 30 L-92 0Z" fill="{BROWN}" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<circle cx="0" cy="0" r="62" fill="url(#robin_paint)" stroke="{O}" stroke-width="7"/>
<path d="M8 -20 C46 -16 58 20 40 44 C20 60 -10 56 -20 40 C-6 22 -4 -4 8 -20Z" fill="{RED}"/>
<path d="M-44 -6 C-30 -30 0 -24 -4 6 C-14 22 -40 20 -44 -6Z" fill="#7a4e32" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<path d="M56 -14 L80 -6 L56 2Z" fill="#ffb13a" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<path d="M-8 58 v18 M12 58 v18" stroke="{O}" stroke-width="6" stroke-linecap="round"/>
</g>'''


def eye(x, y, s=1.0, flip=False):
    m = -1 if flip else 1
    return f'<g transform="translate({x} {y}) scale({s * m} {s})"><circle cx="30" cy="-22" r="9" fill="#2c1a12"/><circle cx="33" cy="-25" r="3" fill="#fff"/></g>'


flakes = "".join('<circle cx="%d" cy="%d" r="%d"/>' % p for p in
                 [(70, 150, 7), (260, 90, 6), (420, 230, 8), (700, 130, 6), (880, 260, 7), (1010, 110, 6), (150, 420, 6), (950, 520, 7), (330, 560, 5), (820, 660, 6), (90, 880, 6), (980, 940, 6)])
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#9fb8e0"/><stop offset="1" stop-color="#f2d8e0"/></linearGradient>
<linearGradient id="snow_paint" gradientUnits="userSpaceOnUse" x1="0" y1="1150" x2="0" y2="1440"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#d8e2f2"/></linearGradient>
<linearGradient id="wood_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{WOOD}"/><stop offset="1" stop-color="{WOOD2}"/></linearGradient>
<radialGradient id="robin_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#c08a62"/><stop offset="1" stop-color="#8a5a3a"/></radialGradient>
<radialGradient id="warm" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff1a8"/><stop offset="1" stop-color="#ffb84a"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<circle cx="860" cy="230" r="70" fill="#fff6d8" opacity="0.9"/>
<path d="M-20 1000 Q300 930 600 990 T1100 960 V1200 H-20Z" fill="#e8eef8"/>
<g><rect x="760" y="880" width="260" height="200" fill="#c9705a" stroke="{O}" stroke-width="7"/><path d="M730 890 L890 780 L1050 890Z" fill="#7a4a4a" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M722 894 L890 774 L1058 894 L1040 900 Q890 800 740 900Z" fill="#fff"/>
<rect x="800" y="930" width="80" height="70" rx="8" fill="url(#warm)" stroke="{O}" stroke-width="6"/><path d="M840 930 V1000 M800 965 H880" stroke="{O}" stroke-width="5"/>
<rect x="920" y="960" width="60" height="120" fill="#5a3a2a" stroke="{O}" stroke-width="6"/></g>
<g stroke="{O}" stroke-width="6" fill="#f4e6d0"><rect x="20" y="1090" width="26" height="120" rx="6"/><rect x="120" y="1090" width="26" height="120" rx="6"/><rect x="220" y="1090" width="26" height="120" rx="6"/><rect x="320" y="1090" width="26" height="120" rx="6"/><rect x="0" y="1120" width="370" height="20"/></g>
<path d="M-20 1200 Q260 1160 540 1190 T1100 1180 V1460 H-20Z" fill="url(#snow_paint)" stroke="{O}" stroke-width="7"/>
<g fill="none" stroke="#c7d2e6" stroke-width="6" stroke-linecap="round"><path d="M120 1320 q60 -14 120 0"/><path d="M700 1380 q60 -12 120 0"/><path d="M820 1260 q50 -12 100 0"/></g>
<path d="M-20 780 C100 770 220 790 400 770" fill="none" stroke="{O}" stroke-width="30" stroke-linecap="round"/><path d="M-20 780 C100 770 220 790 400 770" fill="none" stroke="#7a5234" stroke-width="18" stroke-linecap="round"/>
<path d="M300 776 q30 -40 70 -50" fill="none" stroke="#7a5234" stroke-width="12" stroke-linecap="round"/>
<path d="M-20 760 C100 750 220 770 400 752 L400 760 C220 778 100 758 -20 770Z" fill="#fff"/>
<rect x="585" y="860" width="30" height="360" fill="#8a5a3a" stroke="{O}" stroke-width="7"/>
</g>
<g id="flakes" fill="#fff" opacity="0.9">{flakes}</g>
<g id="birdhouse">
<rect x="470" y="560" width="260" height="300" rx="12" fill="url(#wood_paint)" stroke="{O}" stroke-width="8"/>
<path d="M470 640 H730 M470 720 H730 M470 800 H730" stroke="{WOOD2}" stroke-width="5"/>
<circle cx="{H[0]}" cy="{H[1]}" r="52" fill="#3a2418" stroke="{O}" stroke-width="7"/>
<path d="M585 780 H615" stroke="{O}" stroke-width="14" stroke-linecap="round"/><path d="M585 780 H640" stroke="#8a5a3a" stroke-width="8" stroke-linecap="round"/>
<path d="M440 580 L600 450 L760 580Z" fill="#c9503e" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<circle cx="600" cy="520" r="14" fill="#ffd23f" stroke="{O}" stroke-width="5"/>
</g>
<g id="glow"><circle cx="{H[0]}" cy="{H[1]}" r="44" fill="url(#warm)"/></g>
<g id="peek">
<g><circle cx="{H[0]-20}" cy="{H[1]+14}" r="26" fill="url(#robin_paint)" stroke="{O}" stroke-width="5"/><path d="M{H[0]-22} {H[1]+26} q8 14 18 4" fill="{RED}"/><path d="M{H[0]-4} {H[1]+6} l14 4 l-14 4Z" fill="#ffb13a" stroke="{O}" stroke-width="4" stroke-linejoin="round"/></g>
<g><circle cx="{H[0]+22}" cy="{H[1]+10}" r="24" fill="url(#robin_paint)" stroke="{O}" stroke-width="5"/><path d="M{H[0]+12} {H[1]+22} q10 14 20 4" fill="{RED}"/><path d="M{H[0]+44} {H[1]+2} l14 4 l-14 4Z" fill="#ffb13a" stroke="{O}" stroke-width="4" stroke-linejoin="round"/></g>
</g>
<g id="peek_eyes" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"><path d="M{H[0]-28} {H[1]+8} q6 -8 12 0 M{H[0]+16} {H[1]+4} q6 -8 12 0"/></g>
<g id="bird_a">{robin(170, 700, 1.05)}{eye(170, 700, 1.05)}</g>
<g id="bird_b">{robin(330, 694, 0.92)}{eye(330, 694, 0.92)}</g>
<g id="shiver" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round"><path d="M90 640 q-12 12 0 24 q12 12 0 24"/><path d="M390 630 q12 12 0 24 q-12 12 0 24"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M720 470 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/><path d="M480 430 c-10 -15 -32 -2 -22 13 l22 22 l22 -22 c10 -15 -12 -28 -22 -13z"/></g>
<g id="card_roof"><path d="M430 585 L600 440 L770 585 C740 600 720 570 690 590 C660 570 640 560 600 545 C560 560 540 570 510 590 C480 570 460 600 430 585Z" fill="#fff" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="card_plug"><path d="M{H[0]-62} {H[1]+10} C{H[0]-70} {H[1]-40} {H[0]-30} {H[1]-66} {H[0]+4} {H[1]-62} C{H[0]+50} {H[1]-60} {H[0]+72} {H[1]-20} {H[0]+64} {H[1]+16} C{H[0]+58} {H[1]+56} {H[0]+20} {H[1]+70} {H[0]-10} {H[1]+64} C{H[0]-44} {H[1]+60} {H[0]-60} {H[1]+40} {H[0]-62} {H[1]+10}Z" fill="#fff" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M{H[0]-30} {H[1]-30} q20 -10 40 0 M{H[0]} {H[1]+20} q16 -8 30 0" fill="none" stroke="#c7d9ea" stroke-width="6" stroke-linecap="round"/></g>
</svg>
'''
write_svg("Level_31", svg)
