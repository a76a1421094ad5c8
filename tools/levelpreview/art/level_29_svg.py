from util import *
O = "#3a2c2a"
RAIL = 1132  # the rails' top
GOAT, GOAT2 = "#f4efe6", "#d9cfc0"
MAR, MAR2, MBELLY = "#b98652", "#8f6236", "#f1d7b0"
ROCK, ROCK2 = "#9aa08f", "#767c6c"
PL, PR = (425, 1135), (675, 1135)  # the tunnel's two mouths, bottom middle
BOULDER = (880, 1082)


def portal(x, y, dark=True):
    return f'<path d="M{x-68} {y} V{y-100} C{x-68} {y-190} {x+68} {y-190} {x+68} {y-100} V{y}Z" fill="{"#2a2220" if dark else "none"}" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>' \
           f'<path d="M{x-84} {y} V{y-100} C{x-84} {y-206} {x+84} {y-206} {x+84} {y-100} V{y}" fill="none" stroke="#c9b9a0" stroke-width="14"/>'


def marmot(x, y, flip=1):
    f = flip
    return f'''<g>
<ellipse cx="{x}" cy="{y+4}" rx="70" ry="14" fill="#3a5a2a" opacity="0.3"/>
<path d="M{x-58} {y} C{x-70} {y-90} {x-50} {y-150} {x} {y-155} C{x+50} {y-150} {x+70} {y-90} {x+58} {y}Z" fill="url(#mar_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<ellipse cx="{x}" cy="{y-55}" rx="36" ry="50" fill="{MBELLY}"/>
<circle cx="{x}" cy="{y-175}" r="56" fill="url(#mar_paint)" stroke="{O}" stroke-width="7"/>
<circle cx="{x-44}" cy="{y-218}" r="14" fill="{MAR2}" stroke="{O}" stroke-width="5"/><circle cx="{x+44}" cy="{y-218}" r="14" fill="{MAR2}" stroke="{O}" stroke-width="5"/>
<ellipse cx="{x}" cy="{y-155}" rx="32" ry="24" fill="{MBELLY}"/>
<ellipse cx="{x}" cy="{y-166}" rx="10" ry="7" fill="{O}"/>
<rect x="{x-8}" y="{y-150}" width="16" height="14" rx="3" fill="#fff" stroke="{O}" stroke-width="4"/>
<g fill="#ff9a8a" opacity="0.55"><ellipse cx="{x-34}" cy="{y-160}" rx="11" ry="7"/><ellipse cx="{x+34}" cy="{y-160}" rx="11" ry="7"/></g>
</g>'''


def face(n, x, y):
    return (f'<g id="mar_{n}_worry"><g fill="#2c1a12"><circle cx="{x-14}" cy="{y-182}" r="6"/><circle cx="{x+14}" cy="{y-182}" r="6"/></g>'
            f'<path d="M{x-26} {y-194} l14 -6 M{x+26} {y-194} l-14 -6" stroke="{O}" stroke-width="4" stroke-linecap="round"/></g>'
            f'<g id="mar_{n}_happy" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"><path d="M{x-22} {y-180} q8 -10 16 0 M{x+6} {y-180} q8 -10 16 0"/></g>'
            f'<g id="mar_{n}_paws"><g fill="{MAR2}" stroke="{O}" stroke-width="5"><ellipse cx="{x-38}" cy="{y-80}" rx="14" ry="20" transform="rotate(30 {x-38} {y-80})"/>'
            f'<ellipse cx="{x+38}" cy="{y-80}" rx="14" ry="20" transform="rotate(-30 {x+38} {y-80})"/></g></g>')


svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7fc0ec"/><stop offset="1" stop-color="#dff1fb"/></linearGradient>
<linearGradient id="meadow" gradientUnits="userSpaceOnUse" x1="0" y1="1100" x2="0" y2="1440"><stop offset="0" stop-color="#9fd16a"/><stop offset="1" stop-color="#6fae4c"/></linearGradient>
<linearGradient id="hill_paint" gradientUnits="userSpaceOnUse" x1="0" y1="700" x2="0" y2="1140"><stop offset="0" stop-color="{ROCK}"/><stop offset="1" stop-color="{ROCK2}"/></linearGradient>
<linearGradient id="boiler" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ff6f5e"/><stop offset="1" stop-color="#c8382e"/></linearGradient>
<radialGradient id="goat_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="{GOAT2}"/></radialGradient>
<radialGradient id="mar_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#d09a62"/><stop offset="1" stop-color="{MAR2}"/></radialGradient>
<linearGradient id="boulder_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a9a39a"/><stop offset="1" stop-color="#7a746c"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<g fill="#fff" opacity="0.9"><ellipse cx="220" cy="200" rx="110" ry="34"/><ellipse cx="270" cy="175" rx="60" ry="40"/><ellipse cx="860" cy="300" rx="90" ry="28"/></g>
<path d="M-20 900 L140 560 L250 700 L420 420 L560 640 L700 470 L880 760 L980 620 L1100 760 V1140 H-20Z" fill="#a9bcd6"/>
<path d="M-20 900 L140 560 L250 700 L420 420 L560 640 L700 470 L880 760 L980 620 L1100 760" fill="none" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M140 560 L100 645 Q135 660 165 630 L200 640Z M420 420 L360 520 Q410 545 450 505 L500 540Z M700 470 L650 550 Q700 570 735 530 L770 560Z M980 620 L950 670 Q980 680 1005 660Z" fill="#fff"/>
<path d="M-20 1040 Q250 960 520 1010 T1100 990 V1150 H-20Z" fill="#b5dc84"/>
<rect y="1125" width="1080" height="330" fill="url(#meadow)"/>
<g fill="#5e8a3c" opacity="0.5"><path d="M90 1240 l10 -24 l10 24Z M260 1330 l10 -24 l10 24Z M560 1280 l10 -24 l10 24Z M720 1380 l10 -24 l10 24Z M420 1400 l10 -24 l10 24Z"/></g>
<g fill="#fff"><circle cx="150" cy="1300" r="9"/><circle cx="610" cy="1350" r="9"/><circle cx="380" cy="1250" r="8"/></g><g fill="#ffd23f"><circle cx="150" cy="1300" r="4"/><circle cx="610" cy="1350" r="4"/><circle cx="380" cy="1250" r="4"/></g>
<g><rect x="820" y="900" width="240" height="150" fill="#e9c48a" stroke="{O}" stroke-width="8"/><path d="M790 910 L940 820 L1090 910Z" fill="#c9503e" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<rect x="850" y="950" width="60" height="60" rx="6" fill="#8fd0f0" stroke="{O}" stroke-width="6"/><rect x="960" y="960" width="60" height="90" fill="#8a5a30" stroke="{O}" stroke-width="6"/><rect x="870" y="860" width="140" height="34" rx="8" fill="#fff6dc" stroke="{O}" stroke-width="5"/><circle cx="940" cy="877" r="10" fill="#c9503e"/></g>
<rect x="-20" y="1132" width="1120" height="18" fill="#8a6a4a" stroke="{O}" stroke-width="6"/>
<g fill="#6e4e34" stroke="{O}" stroke-width="4">{"".join('<rect x="%d" y="1146" width="36" height="14" rx="3"/>' % x for x in range(-10, 1090, 70))}</g>
</g>
<g id="eagle"><g transform="translate(760 250)">
<path d="M-10 0 C-60 -40 -120 -50 -170 -30 C-140 -20 -130 -8 -120 4 C-100 -4 -80 0 -60 8Z" fill="#7a5234" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M10 0 C60 -40 120 -50 170 -30 C140 -20 130 -8 120 4 C100 -4 80 0 60 8Z" fill="#7a5234" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<ellipse cx="0" cy="10" rx="30" ry="20" fill="#6a4428" stroke="{O}" stroke-width="6"/>
<path d="M-16 26 L0 48 L16 26Z" fill="#6a4428" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<circle cx="0" cy="-12" r="18" fill="#fff" stroke="{O}" stroke-width="5"/><path d="M-6 -8 L0 4 L6 -8Z" fill="#ffc23a" stroke="{O}" stroke-width="3" stroke-linejoin="round"/>
<circle cx="-7" cy="-16" r="3" fill="{O}"/><circle cx="7" cy="-16" r="3" fill="{O}"/></g></g>
<g id="hill_back">{portal(*PL)}{portal(*PR)}</g>
<g id="engine">
<rect x="60" y="1040" width="60" height="60" fill="#4a4a58" stroke="{O}" stroke-width="7"/>
<path d="M110 960 H200 V1100 H110Z" fill="#3f6fb0" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M96 958 H214 L206 940 H104Z" fill="#2e4a80" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<rect x="124" y="980" width="62" height="48" rx="8" fill="#cfeaff" stroke="{O}" stroke-width="6"/>
<rect x="196" y="1010" width="104" height="80" rx="36" fill="url(#boiler)" stroke="{O}" stroke-width="8"/>
<path d="M300 1090 L322 1104 H196" fill="#4a4a58" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M256 1010 V976 H246 V966 H290 V976 H280 V1010Z" fill="#4a4a58" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<circle cx="226" cy="1002" r="12" fill="#ffd23f" stroke="{O}" stroke-width="5"/>
<path d="M206 1050 H294" stroke="#ffb3a6" stroke-width="6" opacity="0.7"/>
</g>
<g id="goat_head">
<path d="M142 976 C136 962 138 954 146 948 M168 976 C172 962 176 956 184 952" fill="none" stroke="#8a7a60" stroke-width="9" stroke-linecap="round"/>
<ellipse cx="155" cy="1000" rx="30" ry="28" fill="url(#goat_paint)" stroke="{O}" stroke-width="6"/>
<ellipse cx="122" cy="985" rx="16" ry="8" fill="url(#goat_paint)" stroke="{O}" stroke-width="5" transform="rotate(-20 122 985)"/>
<ellipse cx="188" cy="985" rx="16" ry="8" fill="url(#goat_paint)" stroke="{O}" stroke-width="5" transform="rotate(20 188 985)"/>
<path d="M150 1026 q5 16 10 0" fill="#f4efe6" stroke="{O}" stroke-width="4"/>
<rect x="128" y="960" width="56" height="14" rx="4" fill="#2e4a80" stroke="{O}" stroke-width="5"/><rect x="170" y="966" width="24" height="8" rx="3" fill="#2e4a80" stroke="{O}" stroke-width="4"/>
</g>
<g id="goat_eyes_worry"><g fill="#2c1a12"><circle cx="146" cy="996" r="5"/><circle cx="166" cy="996" r="5"/></g><path d="M138 988 l14 -5 M174 988 l-14 -5" stroke="{O}" stroke-width="4" stroke-linecap="round"/><path d="M148 1014 q8 -5 16 0" fill="none" stroke="{O}" stroke-width="4" stroke-linecap="round"/></g>
<g id="goat_eyes_happy"><g fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"><path d="M140 998 q6 -8 12 0 M160 998 q6 -8 12 0"/><path d="M146 1010 q10 10 20 0"/></g></g>
<g id="wheels"><g fill="#4a4a58" stroke="{O}" stroke-width="7">{"".join('<circle cx="%d" cy="1104" r="%d"/>' % (x, r) for x, r in ((90, 24), (150, 30), (230, 24), (280, 24)))}</g><g fill="#c9c9d4">{"".join('<circle cx="%d" cy="1104" r="8"/>' % x for x in (90, 150, 230, 280))}</g><path d="M150 1104 H280" stroke="#c9c9d4" stroke-width="7" stroke-linecap="round"/></g>
<g id="smoke" fill="#fff" stroke="#c9d3de" stroke-width="5"><circle cx="268" cy="930" r="22"/><circle cx="290" cy="880" r="28"/><circle cx="320" cy="820" r="34"/></g>
<g id="hill"><path d="M290 1140 C330 1040 400 900 470 800 C510 745 560 720 600 740 C650 770 700 860 760 980 C790 1040 810 1100 820 1140 H{PR[0]+84} V{PR[1]-100} C{PR[0]+84} {PR[1]-206} {PR[0]-84} {PR[1]-206} {PR[0]-84} {PR[1]-100} V1140 H{PL[0]+84} V{PL[1]-100} C{PL[0]+84} {PL[1]-206} {PL[0]-84} {PL[1]-206} {PL[0]-84} {PL[1]-100} V1140Z" fill="url(#hill_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<g fill="#858b7b"><ellipse cx="560" cy="900" rx="30" ry="14"/><ellipse cx="700" cy="1000" rx="20" ry="10"/><ellipse cx="400" cy="1000" rx="18" ry="9"/></g>
<path d="M{PL[0]-84} {PL[1]} V{PL[1]-100} C{PL[0]-84} {PL[1]-206} {PL[0]+84} {PL[1]-206} {PL[0]+84} {PL[1]-100} V{PL[1]} M{PR[0]-84} {PR[1]} V{PR[1]-100} C{PR[0]-84} {PR[1]-206} {PR[0]+84} {PR[1]-206} {PR[0]+84} {PR[1]-100} V{PR[1]}" fill="none" stroke="#c9b9a0" stroke-width="14"/>
<path d="M{PL[0]-84} {PL[1]} V{PL[1]-100} C{PL[0]-84} {PL[1]-206} {PL[0]+84} {PL[1]-206} {PL[0]+84} {PL[1]-100} V{PL[1]} M{PR[0]-84} {PR[1]} V{PR[1]-100} C{PR[0]-84} {PR[1]-206} {PR[0]+84} {PR[1]-206} {PR[0]+84} {PR[1]-100} V{PR[1]}" fill="none" stroke="{O}" stroke-width="5"/>
</g>
<g id="mar_a">{marmot(840, 1400)}</g>
<g id="mar_b">{marmot(975, 1385)}</g>
{face("a", 840, 1400)}
{face("b", 975, 1385)}
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M780 860 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/></g>
<g id="card_cap"><path d="M470 800 C510 745 560 720 600 740 C630 758 655 790 680 830 C650 815 630 840 600 820 C575 840 545 815 520 835 C500 815 485 830 455 822Z" fill="#fff" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="card_snow"><path d="M{PL[0]-70} {PL[1]} V{PL[1]-100} C{PL[0]-70} {PL[1]-190} {PL[0]+70} {PL[1]-190} {PL[0]+70} {PL[1]-100} V{PL[1]}Z" fill="#fff" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M{PL[0]-100} {PL[1]+4} C{PL[0]-90} {PL[1]-50} {PL[0]-40} {PL[1]-30} {PL[0]} {PL[1]-44} C{PL[0]+40} {PL[1]-30} {PL[0]+90} {PL[1]-50} {PL[0]+104} {PL[1]+4}Z" fill="#eef5fb" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<g fill="none" stroke="#c7d9ea" stroke-width="6" stroke-linecap="round"><path d="M{PL[0]-40} {PL[1]-120} q20 -10 40 0"/><path d="M{PL[0]+10} {PL[1]-80} q20 -10 40 0"/></g></g>
<g id="card_boulder"><path d="M{BOULDER[0]-80} {RAIL+4} C{BOULDER[0]-100} {BOULDER[1]-50} {BOULDER[0]-40} {BOULDER[1]-90} {BOULDER[0]+10} {BOULDER[1]-84} C{BOULDER[0]+70} {BOULDER[1]-80} {BOULDER[0]+100} {BOULDER[1]-20} {BOULDER[0]+84} {RAIL+4}Z" fill="url(#boulder_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M{BOULDER[0]-40} {BOULDER[1]-50} q30 -20 60 -10" fill="none" stroke="#fff" stroke-width="8" stroke-linecap="round" opacity="0.5"/><path d="M{BOULDER[0]+20} {BOULDER[1]} l20 30" stroke="{O}" stroke-width="5" stroke-linecap="round"/></g>
</svg>
'''
write_svg("Level_29", svg)
