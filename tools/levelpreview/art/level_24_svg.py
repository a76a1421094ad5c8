from util import *
O = "#4a2f27"
FUR, FUR2, PINK = "#fbf6ee", "#e6dccd", "#f7a8b8"
SOIL, SOIL2 = "#9a6a42", "#7d5233"
MOLE, MOLE2 = "#6e6a78", "#55505e"
C = (780, 1130)  # the tunnel under the tugged carrot
def carrot_top(x, y):
    return f'''<g><path d="M{x} {y+6} C{x-40} {y-40} {x-50} {y-90} {x-30} {y-110} C{x-12} {y-80} {x-8} {y-40} {x} {y+6}Z M{x} {y+6} C{x+40} {y-40} {x+52} {y-92} {x+34} {y-112} C{x+14} {y-80} {x+8} {y-40} {x} {y+6}Z M{x} {y+6} C{x-8} {y-60} {x-4} {y-110} {x+4} {y-130} C{x+12} {y-110} {x+10} {y-60} {x} {y+6}Z" fill="#6fbf4f" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M{x-34} {y+8} C{x-30} {y-16} {x+30} {y-16} {x+34} {y+8}Z" fill="#ff9a3c" stroke="{O}" stroke-width="6" stroke-linejoin="round"/></g>'''
def hole(x, y):
    return f'<g><ellipse cx="{x}" cy="{y+2}" rx="42" ry="14" fill="#5a3a22" stroke="{O}" stroke-width="6"/><path d="M{x-60} {y+4} q14 -16 24 -6 M{x+36} {y-2} q14 -8 24 6" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"/></g>'
pebbles = "".join(f'<ellipse cx="{x}" cy="{y}" rx="{r}" ry="{r*0.7:.0f}"/>' for x, y, r in
                  [(90, 1010, 16), (260, 1120, 12), (420, 1300, 18), (150, 1360, 11), (250, 1000, 10), (980, 1380, 16), (640, 1230, 13), (330, 1420, 9), (1010, 1060, 12)])
card_pebbles = "".join(f'<ellipse cx="{x}" cy="{y}" rx="{r}" ry="{r*0.7:.0f}"/>' for x, y, r in [(720, 1010, 13), (900, 1240, 15), (780, 1270, 10), (930, 1040, 9)])
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#9fd8f0"/><stop offset="1" stop-color="#eef9e6"/></linearGradient>
<linearGradient id="soil_paint" gradientUnits="userSpaceOnUse" x1="0" y1="860" x2="0" y2="1440"><stop offset="0" stop-color="{SOIL}"/><stop offset="1" stop-color="{SOIL2}"/></linearGradient>
<radialGradient id="fur_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="{FUR2}"/></radialGradient>
<radialGradient id="mole_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#8a8696"/><stop offset="1" stop-color="{MOLE2}"/></radialGradient>
<radialGradient id="bush_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#9ccc6a"/><stop offset="1" stop-color="#5f9444"/></radialGradient>
<linearGradient id="rock_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#c9c3bb"/><stop offset="1" stop-color="#9a938b"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<circle cx="170" cy="190" r="75" fill="#fff3a0"/>
<g fill="#fff" opacity="0.9"><ellipse cx="760" cy="230" rx="120" ry="40"/><ellipse cx="810" cy="200" rx="70" ry="46"/><ellipse cx="420" cy="360" rx="80" ry="26"/></g>
<path d="M-20 760 Q260 700 560 750 T1100 730 V920 H-20Z" fill="#c6e79a"/>
<path d="M120 760 v-110 M220 760 v-110 M320 760 v-110 M420 760 v-110" stroke="#c99a64" stroke-width="14" stroke-linecap="round"/>
<path d="M100 680 H440 M100 730 H440" stroke="#c99a64" stroke-width="12" stroke-linecap="round"/>
<rect x="-20" y="860" width="1120" height="600" fill="url(#soil_paint)"/>
<path d="M-20 880 Q140 850 300 872 T620 866 T1100 870 V905 Q800 890 540 902 T-20 900Z" fill="#7fbf55" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<g fill="#6d4429" opacity="0.7">{pebbles}</g>
<path d="M200 1180 q30 -20 60 0 t60 0" fill="none" stroke="#f2a0a0" stroke-width="12" stroke-linecap="round"/>
</g>
<g id="tunnel"><path d="M{C[0]-170} {C[1]+40} C{C[0]-160} {C[1]-70} {C[0]+150} {C[1]-90} {C[0]+170} {C[1]+30} C{C[0]+160} {C[1]+110} {C[0]-150} {C[1]+120} {C[0]-170} {C[1]+40}Z" fill="#4e321e" stroke="{O}" stroke-width="7"/></g>
<g id="hole_a">{hole(500, 890)}</g>
<g id="hole_b">{hole(630, 890)}</g>
<g id="carrot_tug"><path d="M{C[0]-30} 890 C{C[0]-26} 960 {C[0]-10} 1010 {C[0]} 1040 C{C[0]+10} 1010 {C[0]+26} 960 {C[0]+30} 890Z" fill="#ff9a3c" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><path d="M{C[0]-20} 930 h14 M{C[0]+6} 970 h12" stroke="#d9731f" stroke-width="5" stroke-linecap="round"/>{carrot_top(C[0], 890)}</g>
<g id="carrot_c">{carrot_top(910, 890)}</g>
<g id="mole">
<ellipse cx="{C[0]+30}" cy="{C[1]+70}" rx="120" ry="60" fill="url(#mole_paint)" stroke="{O}" stroke-width="8"/>
<circle cx="{C[0]-40}" cy="{C[1]+30}" r="75" fill="url(#mole_paint)" stroke="{O}" stroke-width="8"/>
<ellipse cx="{C[0]-40}" cy="{C[1]+50}" rx="46" ry="32" fill="#a9a2b4"/>
<ellipse cx="{C[0]-40}" cy="{C[1]+18}" rx="20" ry="15" fill="#ff8fa8" stroke="{O}" stroke-width="5"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="{C[0]-92}" cy="{C[1]+40}" rx="13" ry="8"/><ellipse cx="{C[0]+12}" cy="{C[1]+40}" rx="13" ry="8"/></g>
</g>
<g id="mole_eyes"><g fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"><path d="M{C[0]-78} {C[1]-10} q10 -8 20 0"/><path d="M{C[0]-22} {C[1]-10} q10 -8 20 0"/></g></g>
<g id="mole_eyes_oops"><g fill="#2c1a12"><circle cx="{C[0]-68}" cy="{C[1]-10}" r="9"/><circle cx="{C[0]-12}" cy="{C[1]-10}" r="9"/></g><g fill="#fff"><circle cx="{C[0]-65}" cy="{C[1]-13}" r="3"/><circle cx="{C[0]-9}" cy="{C[1]-13}" r="3"/></g></g>
<g id="mole_paws"><g fill="#ffb9c6" stroke="{O}" stroke-width="6"><ellipse cx="{C[0]-18}" cy="{C[1]-72}" rx="26" ry="17" transform="rotate(-20 {C[0]-18} {C[1]-72})"/><ellipse cx="{C[0]+20}" cy="{C[1]-64}" rx="26" ry="17" transform="rotate(20 {C[0]+20} {C[1]-64})"/></g></g>
<g id="bunny_body">
<ellipse cx="300" cy="890" rx="170" ry="22" fill="#5a3a22" opacity="0.3"/>
<path d="M190 880 C170 760 200 640 300 630 C400 640 430 760 410 880Z" fill="url(#fur_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<ellipse cx="300" cy="790" rx="70" ry="80" fill="#fffdf8"/>
<ellipse cx="230" cy="884" rx="52" ry="22" fill="url(#fur_paint)" stroke="{O}" stroke-width="7"/><ellipse cx="370" cy="884" rx="52" ry="22" fill="url(#fur_paint)" stroke="{O}" stroke-width="7"/>
<circle cx="180" cy="840" r="32" fill="url(#fur_paint)" stroke="{O}" stroke-width="7"/>
</g>
<g id="basket"><path d="M350 760 C350 850 520 850 520 760Z" fill="#d9a25e" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M360 790 h150 M370 820 h130" stroke="#b67c3c" stroke-width="6"/><path d="M360 760 C360 680 510 680 510 760" fill="none" stroke="{O}" stroke-width="9"/><ellipse cx="435" cy="760" rx="85" ry="14" fill="#8a5a30" stroke="{O}" stroke-width="6"/></g>
<g id="bunny_paw"><ellipse cx="352" cy="770" rx="26" ry="20" fill="url(#fur_paint)" stroke="{O}" stroke-width="7"/></g>
<g id="bunny_head">
<path d="M250 470 C220 360 230 270 260 250 C295 275 300 370 290 470Z" fill="url(#fur_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M258 455 C242 370 248 300 262 285 C278 310 280 380 278 455Z" fill="{PINK}"/>
<path d="M340 470 C350 360 390 280 420 275 C440 300 410 390 370 478Z" fill="url(#fur_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M350 460 C362 380 392 310 412 300 C420 320 398 392 366 462Z" fill="{PINK}"/>
<ellipse cx="305" cy="560" rx="115" ry="100" fill="url(#fur_paint)" stroke="{O}" stroke-width="8"/>
<ellipse cx="325" cy="590" rx="14" ry="10" fill="#ff8fa8"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="240" cy="600" rx="18" ry="10"/><ellipse cx="400" cy="600" rx="18" ry="10"/></g>
</g>
<g id="bunny_eyes"><g fill="#2c1a12"><ellipse cx="280" cy="548" rx="12" ry="17"/><ellipse cx="370" cy="548" rx="12" ry="17"/></g><g fill="#fff"><circle cx="284" cy="542" r="5"/><circle cx="374" cy="542" r="5"/></g></g>
<g id="bunny_eyes_happy"><g fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"><path d="M266 552 q14 -16 28 0"/><path d="M356 552 q14 -16 28 0"/></g></g>
<g id="bunny_mouth"><path d="M305 604 Q325 619 325 604 Q325 619 345 604" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"/></g>
<g id="bunny_brow"><g fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"><path d="M262 512 Q280 500 296 506"/><path d="M354 506 Q370 500 388 512"/></g></g>
<g id="question" fill="#fff6ea" stroke="{O}" stroke-width="7" stroke-linejoin="round"><path d="M560 360 C560 310 650 310 650 360 C650 400 605 400 605 440 V455 H580 V430 C580 390 625 390 625 362 C625 342 585 342 585 362Z"/><circle cx="593" cy="490" r="16"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M560 640 c-20 -30 -60 -5 -40 25 l40 40 l40 -40 c20 -30 -20 -55 -40 -25z"/><path d="M700 560 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/></g>
<g id="card_bush">{blob([(1000, 810, 62), (1060, 770, 70), (1090, 840, 60)], "url(#bush_paint)", O, 12)}</g>
<g id="card_rock"><path d="M340 1020 C330 970 390 940 450 950 C510 955 540 1000 520 1040 C500 1070 360 1070 340 1020Z" fill="url(#rock_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M380 980 q30 -14 60 -8" fill="none" stroke="#fff" stroke-width="8" stroke-linecap="round" opacity="0.6"/></g>
<g id="card_soil"><path d="M{C[0]-200} 906 C{C[0]-120} 898 {C[0]+100} 900 {C[0]+200} 904 C{C[0]+230} 1040 {C[0]+220} 1200 {C[0]+200} 1290 C{C[0]+60} 1300 {C[0]-110} 1300 {C[0]-200} 1290 C{C[0]-220} 1160 {C[0]-220} 1020 {C[0]-200} 906Z" fill="url(#soil_paint)"/><g fill="#6d4429" opacity="0.7">{card_pebbles}</g></g>
</svg>
'''
write_svg("Level_24", svg)
