import math
from util import *
O = "#2f3a4f"
INK, INK2, BELLY = "#3d4b6b", "#27314a", "#fbfcff"
SNOW, SNOW2 = "#ffffff", "#dce9f5"
WOOD, WOOD2 = "#c98a4a", "#9a6232"
SCARF = "#e8463c"
TOP, FOOT, X0, X1 = 860, 1120, 440, 820  # the hill: flat top, slope between X0 and X1, flat foot


def ground(x):
    if x <= X0:
        return TOP
    if x >= X1:
        return FOOT
    return TOP + (FOOT - TOP) * (1 - math.cos(math.pi * (x - X0) / (X1 - X0))) / 2


hill = "M-20 %d " % TOP + " ".join("L%d %.0f" % (x, ground(x)) for x in range(X0, X1 + 21, 20)) + " L1100 %d V1460 H-20Z" % FOOT
pine = lambda x, y, s: f'''<g transform="translate({x} {y}) scale({s})"><rect x="-12" y="-10" width="24" height="50" fill="#7a5234" stroke="{O}" stroke-width="6"/>
<path d="M0 -250 L-70 -120 H-40 L-100 -20 H100 L40 -120 H70Z" fill="#3f7a64" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M0 -250 L-34 -186 Q0 -176 34 -186Z M-48 -120 Q-10 -104 40 -120 L20 -140 Q0 -130 -24 -140Z M-100 -20 Q0 0 100 -20 L70 -48 Q0 -30 -70 -48Z" fill="{SNOW}"/></g>'''
flakes = "".join('<circle cx="%d" cy="%d" r="%d"/>' % p for p in
                 [(80, 120, 8), (230, 300, 6), (400, 90, 7), (560, 250, 9), (700, 130, 6), (860, 330, 8), (990, 160, 7), (150, 480, 6), (640, 470, 7), (930, 560, 6), (330, 620, 8), (500, 700, 5)])
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8fc3ea"/><stop offset="1" stop-color="#e6f3fb"/></linearGradient>
<linearGradient id="snow_paint" gradientUnits="userSpaceOnUse" x1="0" y1="840" x2="0" y2="1440"><stop offset="0" stop-color="{SNOW}"/><stop offset="1" stop-color="{SNOW2}"/></linearGradient>
<radialGradient id="ink_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#54648a"/><stop offset="1" stop-color="{INK2}"/></radialGradient>
<linearGradient id="wood_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{WOOD}"/><stop offset="1" stop-color="{WOOD2}"/></linearGradient>
<linearGradient id="rock_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b9bfc9"/><stop offset="1" stop-color="#8a919e"/></linearGradient>
<radialGradient id="tyre_paint" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#5a5a66"/><stop offset="1" stop-color="#2e2e38"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<circle cx="860" cy="210" r="80" fill="#fff4c2"/>
<path d="M-20 760 L150 520 L260 640 L430 400 L620 700 L760 560 L900 720 L1100 540 V900 H-20Z" fill="#b8cfe6"/><path d="M-20 760 L150 520 L260 640 L430 400 L620 700 L760 560 L900 720 L1100 540" fill="none" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M150 520 L105 585 Q140 600 175 580 L205 600Z M430 400 L370 490 Q420 510 470 480 L505 520Z M760 560 L725 610 Q760 625 790 605Z" fill="{SNOW}"/>
{pine(700, 930, 0.55)}{pine(760, 945, 0.45)}
<path d="{hill}" fill="url(#snow_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<g fill="none" stroke="#c7d9ea" stroke-width="6" stroke-linecap="round"><path d="M60 960 q60 -14 120 0"/><path d="M300 1060 q50 -12 100 0"/><path d="M560 1250 q70 -14 140 0"/><path d="M120 1320 q60 -12 120 0"/><path d="M820 1340 q60 -12 120 0"/></g>
{pine(90, 880, 0.8)}
</g>
<g id="flakes" fill="#fff" opacity="0.9">{flakes}</g>
<g id="sledge">
<path d="M150 852 H400 C450 852 470 830 462 806 C456 790 440 792 440 806" fill="none" stroke="{O}" stroke-width="22" stroke-linecap="round"/>
<path d="M150 852 H400 C450 852 470 830 462 806 C456 790 440 792 440 806" fill="none" stroke="#aeb8c8" stroke-width="10" stroke-linecap="round"/>
<path d="M190 852 V810 M300 852 V810 M390 852 V810" stroke="{O}" stroke-width="12"/>
<rect x="140" y="770" width="300" height="46" rx="14" fill="url(#wood_paint)" stroke="{O}" stroke-width="8"/>
<path d="M150 792 H430" stroke="{WOOD2}" stroke-width="5"/>
</g>
<g id="pg_body">
<ellipse cx="285" cy="700" rx="105" ry="110" fill="url(#ink_paint)" stroke="{O}" stroke-width="8"/>
<ellipse cx="295" cy="715" rx="68" ry="85" fill="{BELLY}"/>
<g fill="#ff9a3c" stroke="{O}" stroke-width="6" stroke-linejoin="round"><path d="M290 780 q30 -6 56 10 q-30 12 -56 4Z"/><path d="M240 780 q-26 0 -40 14 q26 8 44 0Z"/></g>
</g>
<g id="pg_head">
<circle cx="290" cy="560" r="92" fill="url(#ink_paint)" stroke="{O}" stroke-width="8"/>
<path d="M230 560 C230 510 270 500 290 525 C310 500 355 510 352 560 C352 610 320 630 290 630 C260 630 230 610 230 560Z" fill="{BELLY}"/>
<path d="M300 570 L350 586 L300 600Z" fill="#ff9a3c" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="250" cy="600" rx="15" ry="8"/><ellipse cx="340" cy="605" rx="13" ry="8"/></g>
<path d="M205 510 C210 430 370 430 378 510 Q290 490 205 510Z" fill="#4aa3d8" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M205 512 Q290 492 378 512 L376 534 Q290 514 206 534Z" fill="#fff" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<circle cx="290" cy="438" r="24" fill="#fff" stroke="{O}" stroke-width="6"/>
</g>
<g id="pg_eyes_strain" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"><path d="M252 550 l18 10 l-18 10"/><path d="M336 550 l-18 10 l18 10"/></g>
<g id="pg_eyes_happy"><g fill="#1f2230"><ellipse cx="264" cy="556" rx="11" ry="15"/><ellipse cx="322" cy="556" rx="11" ry="15"/></g><g fill="#fff"><circle cx="268" cy="550" r="4"/><circle cx="326" cy="550" r="4"/></g></g>
<g id="pg_scarf"><path d="M215 628 Q290 668 365 628 L360 660 Q290 700 220 660Z" fill="{SCARF}" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M230 650 C190 660 150 650 130 630 L120 660 C150 690 200 690 235 675Z" fill="{SCARF}" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M128 640 l-14 -8 M124 652 l-16 -2" stroke="{O}" stroke-width="5" stroke-linecap="round"/></g>
<g id="pg_flipper_l"><path d="M190 680 C150 700 130 750 140 790 C170 770 200 730 205 700Z" fill="url(#ink_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="pg_flipper_r"><path d="M380 680 C420 700 440 750 430 790 C400 770 370 730 365 700Z" fill="url(#ink_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="spray" fill="#fff" stroke="#b8cbe0" stroke-width="4"><circle cx="120" cy="830" r="14"/><circle cx="96" cy="800" r="10"/><circle cx="80" cy="840" r="8"/><circle cx="110" cy="772" r="7"/></g>
<g id="sweat"><path d="M390 470 C376 494 376 512 390 515 C404 512 404 494 390 470Z" fill="#7cc4ea" stroke="{O}" stroke-width="5"/></g>
<g id="question" fill="#fff" stroke="{O}" stroke-width="7" stroke-linejoin="round"><path d="M480 430 C480 380 570 380 570 430 C570 470 525 470 525 510 V525 H500 V500 C500 460 545 460 545 432 C545 412 505 412 505 432Z"/><circle cx="513" cy="560" r="16"/></g>
<g id="cheer" fill="none" stroke="#ffd23f" stroke-width="9" stroke-linecap="round"><path d="M170 420 l-30 -30 M290 380 v-44 M410 420 l30 -30"/></g>
<g id="card_rock"><path d="M150 1210 C140 1160 200 1130 260 1140 C330 1145 350 1190 330 1225 C310 1250 170 1250 150 1210Z" fill="url(#rock_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M160 1170 C190 1138 250 1132 300 1146 C270 1160 200 1168 160 1170Z" fill="{SNOW}"/></g>
<g id="card_wheels">
<rect x="150" y="812" width="280" height="30" rx="10" fill="#6a6f7e" stroke="{O}" stroke-width="7"/>
<g fill="url(#tyre_paint)" stroke="{O}" stroke-width="8"><circle cx="195" cy="852" r="50"/><circle cx="375" cy="852" r="50"/></g>
<g fill="#d5dbe5" stroke="{O}" stroke-width="6"><circle cx="195" cy="852" r="20"/><circle cx="375" cy="852" r="20"/></g>
<path d="M128 896 C132 868 160 866 195 876 C230 866 262 872 285 880 C310 872 340 866 375 876 C410 866 440 870 446 896Z" fill="{SNOW}" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
</svg>
'''
write_svg("Level_28", svg)
