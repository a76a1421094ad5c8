from util import *
import math
import random
O = "#3a2a3a"
random.seed(10)
FROG, FROG2 = "#8fd06a", "#5fa845"


def limb(path, w, fill):
    return (f'<path d="{path}" fill="none" stroke="{O}" stroke-width="{w + 14}" stroke-linecap="round"/>'
            f'<path d="{path}" fill="none" stroke="{fill}" stroke-width="{w}" stroke-linecap="round"/>')


def note(x, y, c, s=1.0, rot=-15):
    return (f'<g transform="translate({x} {y}) rotate({rot}) scale({s})" stroke="{O}" stroke-width="4">'
            f'<path d="M16 0 V-64 L44 -52" fill="none" stroke="{c}" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"/>'
            f'<ellipse cx="0" cy="2" rx="20" ry="15" fill="{c}"/></g>')


def squiggle(x, y, w):
    return f'<path d="M{x} {y} q{w/6:.0f} -14 {w/3:.0f} 0 t{w/3:.0f} 0 t{w/3:.0f} 0" fill="none" stroke="#d4cde6" stroke-width="8" stroke-linecap="round"/>'


stars = "".join('<circle cx="%d" cy="%d" r="%d" fill="#fff" opacity="%.2f"/>' % (random.randint(20, 1060), random.randint(20, 520), random.choice([3, 4, 5]), random.uniform(0.5, 0.95)) for _ in range(40))
flies = "".join('<circle cx="%d" cy="%d" r="16" fill="url(#fly)"/><circle cx="%d" cy="%d" r="5" fill="#fffbd0"/>' % (x, y, x, y)
                for x, y in [(120, 760), (520, 820), (640, 700), (980, 640), (930, 880), (470, 960), (60, 1180)])
ripples = '<g fill="none" stroke="#cfe8ff" stroke-width="5" opacity="0.45"><ellipse cx="800" cy="1085" rx="250" ry="52"/><ellipse cx="800" cy="1085" rx="300" ry="68"/></g>'
reeds = "".join(f'<path d="M{x} 1210 Q{x + b} 1040 {x + 2 * b} {top}" fill="none" stroke="#3f7a3a" stroke-width="10" stroke-linecap="round"/>'
                f'<rect x="{x + 2 * b - 11}" y="{top - 10}" width="22" height="58" rx="11" fill="#8a5a34" stroke="{O}" stroke-width="4"/>'
                for x, b, top in [(1010, 8, 930), (1045, -6, 960), (980, 12, 990)])
sock_stripes = "".join('<path d="M%d %d l84 -15" stroke="#fff6ee" stroke-width="14" stroke-linecap="round"/>' % (356, y) for y in (652, 684))
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2f2f7a"/><stop offset="0.45" stop-color="#8a5aa8"/><stop offset="0.75" stop-color="#ff9aa0"/><stop offset="1" stop-color="#ffc27a"/></linearGradient>
<linearGradient id="water" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#5a7fc0"/><stop offset="0.3" stop-color="#3f6aa8"/><stop offset="1" stop-color="#243f78"/></linearGradient>
<linearGradient id="grass" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7cc46a"/><stop offset="1" stop-color="#4f9a4a"/></linearGradient>
<radialGradient id="frog" cx="0.42" cy="0.35" r="0.75"><stop offset="0" stop-color="#b4e48a"/><stop offset="1" stop-color="{FROG2}"/></radialGradient>
<radialGradient id="red" cx="0.4" cy="0.35" r="0.75"><stop offset="0" stop-color="#ff6a5a"/><stop offset="1" stop-color="#c8302a"/></radialGradient>
<radialGradient id="fly"><stop offset="0" stop-color="#fff6a0" stop-opacity="0.9"/><stop offset="1" stop-color="#fff6a0" stop-opacity="0"/></radialGradient>
<radialGradient id="chrome" cx="0.38" cy="0.32" r="0.8"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#8a8aa0"/></radialGradient>
<linearGradient id="pad" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7cc46a"/><stop offset="1" stop-color="#3f8a44"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
{stars}
<path d="M905 150 A82 82 0 1 0 960 290 A66 66 0 1 1 905 150Z" fill="#fff4c8" stroke="#ffe8a0" stroke-width="4"/>
<path d="M0 860 Q160 760 330 830 Q500 740 700 820 Q880 760 1080 830 V900 H0Z" fill="#6a4a8a" opacity="0.75"/>
<rect y="880" width="1080" height="560" fill="url(#water)"/>
<path d="M0 880 H1080" stroke="#ffd9a8" stroke-width="6" opacity="0.7"/>
<g stroke="#ffd9a8" stroke-width="6" stroke-linecap="round" opacity="0.5"><path d="M600 920 h90 M540 950 h60 M720 945 h40"/></g>
<g stroke="#9fc4f0" stroke-width="5" stroke-linecap="round" opacity="0.5"><path d="M60 1180 h80 M950 1220 h70 M480 1160 h50 M140 1420 h90 M880 1410 h80"/></g>
{reeds}
<path d="M0 870 Q250 840 470 890 Q520 950 440 1000 Q250 1050 0 1030Z" fill="url(#grass)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M0 1030 Q250 1050 440 1000 Q420 1040 250 1070 Q100 1080 0 1066Z" fill="#8a5a34" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<g fill="#ff9ac0" stroke="{O}" stroke-width="4">{petals(440, 930, 12, 8, 12, 5, "#ffe08a", O, 4)}</g>
<circle cx="440" cy="930" r="6" fill="#ff6f8e"/>
<path d="M112 968 C135 966 142 950 156 930" fill="none" stroke="{O}" stroke-width="20" stroke-linecap="round"/><path d="M112 968 C135 966 142 950 156 930" fill="none" stroke="#f4f0ff" stroke-width="9" stroke-linecap="round"/>
<path d="M20 940 C-14 944 -10 990 22 986" fill="none" stroke="{O}" stroke-width="16"/><path d="M20 940 C-14 944 -10 990 22 986" fill="none" stroke="#f4f0ff" stroke-width="6"/>
<ellipse cx="68" cy="1006" rx="64" ry="10" fill="#3f7a3a" opacity="0.5"/>
</g>
<g id="ripples">{ripples}</g>
<g id="fireflies">{flies}</g>
<g id="lily_pad"><path d="M800 1085 L1010 1060 C1000 1125 900 1140 800 1140 C650 1140 580 1115 580 1082 C580 1040 680 1020 800 1020 C880 1020 960 1030 1000 1048Z" fill="url(#pad)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M800 1085 L640 1060 M800 1085 L700 1125 M800 1085 L900 1128 M800 1085 L800 1025" stroke="#5fa845" stroke-width="5" stroke-linecap="round"/>
<g>{petals(640, 1070, 16, 10, 18, 6, "#ffd1e6", O, 4)}</g><circle cx="640" cy="1070" r="9" fill="#ffd23f" stroke="{O}" stroke-width="3"/></g>
<g id="splash" fill="#cfe8ff" stroke="{O}" stroke-width="4"><path d="M640 1070 q-30 -50 -10 -90 q10 40 30 60Z M960 1070 q30 -50 10 -90 q-10 40 -30 60Z M720 1040 q-10 -40 5 -70 q10 30 10 60Z M880 1040 q10 -40 -5 -70 q-10 30 -10 60Z"/></g>
<g id="parrot_tail"><path d="M200 840 C170 930 140 1010 120 1080 L160 1086 C185 1010 220 940 240 860Z" fill="#3a8ee8" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><path d="M225 850 C215 940 200 1020 195 1090 L235 1088 C240 1020 250 940 262 860Z" fill="url(#red)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/></g>
<g id="parrot_body"><ellipse cx="240" cy="780" rx="82" ry="118" fill="url(#red)" stroke="{O}" stroke-width="7"/><path d="M220 888 v24 M265 888 v24" stroke="#6a6a6a" stroke-width="10" stroke-linecap="round"/>
<path d="M202 916 q18 -10 36 0 M247 916 q18 -10 36 0" fill="none" stroke="#6a6a6a" stroke-width="9" stroke-linecap="round"/></g>
<g id="parrot_wing"><path d="M190 700 C130 740 130 850 170 905 C200 880 225 820 225 740Z" fill="#ffd23f" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><path d="M160 850 C150 880 160 900 170 905 C185 890 196 870 200 850Z" fill="#3a8ee8"/><path d="M150 790 Q175 800 205 790 M150 825 Q178 835 210 825" fill="none" stroke="#e0a010" stroke-width="5" stroke-linecap="round"/></g>
<g id="parrot_head">
<path d="M225 540 C205 490 215 460 240 450 C240 480 250 500 262 528Z M252 530 C250 480 270 460 295 458 C285 485 285 505 280 535Z" fill="url(#red)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<circle cx="255" cy="605" r="80" fill="url(#red)" stroke="{O}" stroke-width="7"/>
<ellipse cx="290" cy="598" rx="40" ry="32" fill="#fff6ee"/>
<path d="M272 615 q8 4 16 0 M280 625 q8 4 16 0" stroke="#e8b0a0" stroke-width="3" fill="none"/>
<path d="M318 585 C362 578 390 612 374 654 C362 638 346 634 320 636Z" fill="#f2d27a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="parrot_beak_low"><path d="M320 634 C342 636 356 642 360 652 C346 670 326 667 314 652Z" fill="#4a3a3a" stroke="{O}" stroke-width="5" stroke-linejoin="round"/></g>
<g id="parrot_eyes_sad"><circle cx="293" cy="592" r="13" fill="#2c1a12"/><circle cx="297" cy="587" r="4" fill="#fff"/><path d="M274 574 Q293 566 312 582" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/><path d="M270 560 L300 552" stroke="{O}" stroke-width="6" stroke-linecap="round"/></g>
<g id="parrot_eyes_happy"><path d="M276 596 Q293 574 310 596" fill="none" stroke="{O}" stroke-width="8" stroke-linecap="round"/></g>
<g id="mic_stand"><g transform="translate(30 0)"><path d="M404 690 L408 930 M370 950 L408 905 L446 950" fill="none" stroke="{O}" stroke-width="12" stroke-linecap="round" stroke-linejoin="round"/><path d="M404 690 L408 930" stroke="#8a8aa0" stroke-width="5"/><rect x="392" y="660" width="24" height="44" rx="8" fill="#3a3450" stroke="{O}" stroke-width="5"/></g></g>
<g id="mic"><g transform="translate(30 0)"><circle cx="405" cy="632" r="36" fill="url(#chrome)" stroke="{O}" stroke-width="6"/><path d="M378 620 H432 M374 636 H436 M380 652 H430 M395 600 V664 M415 600 V664" stroke="#6a6a80" stroke-width="3"/><ellipse cx="392" cy="616" rx="9" ry="6" fill="#fff" opacity="0.8"/></g></g>
<g id="mic_shine"><g transform="translate(30 0)">{star(435, 595, 24, "#fff")}{star(372, 590, 14, "#fff6c0")}</g></g>
<g id="frog_body">
<ellipse cx="700" cy="1030" rx="62" ry="40" fill="url(#frog)" stroke="{O}" stroke-width="7"/><ellipse cx="900" cy="1030" rx="62" ry="40" fill="url(#frog)" stroke="{O}" stroke-width="7"/>
<path d="M690 1060 q-30 0 -40 10 M910 1060 q30 0 40 10" stroke="{O}" stroke-width="7" fill="none" stroke-linecap="round"/>
<path d="M705 1050 C690 950 720 850 800 845 C880 850 910 950 895 1050 Q800 1075 705 1050Z" fill="url(#frog)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M740 1040 C730 960 750 900 800 895 C850 900 870 960 860 1040 Q800 1055 740 1040Z" fill="#e8f5b0"/>
</g>
<g id="frog_head">
<ellipse cx="800" cy="810" rx="135" ry="82" fill="url(#frog)" stroke="{O}" stroke-width="7"/>
<circle cx="712" cy="738" r="44" fill="url(#frog)" stroke="{O}" stroke-width="7"/><circle cx="888" cy="738" r="44" fill="url(#frog)" stroke="{O}" stroke-width="7"/>
<path d="M745 832 Q800 872 855 832" fill="#c8454a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<g fill="#ff9a8a" opacity="0.55"><ellipse cx="700" cy="820" rx="22" ry="12"/><ellipse cx="900" cy="820" rx="22" ry="12"/></g>
<g fill="{O}"><circle cx="785" cy="800" r="4"/><circle cx="815" cy="800" r="4"/></g>
</g>
<g id="frog_eyes"><g fill="#fff" stroke="{O}" stroke-width="4"><circle cx="712" cy="738" r="28"/><circle cx="888" cy="738" r="28"/></g><g fill="#2c1a12"><circle cx="718" cy="743" r="14"/><circle cx="882" cy="743" r="14"/></g><g fill="#fff"><circle cx="722" cy="736" r="5"/><circle cx="886" cy="736" r="5"/></g></g>
<g id="banjo">
<path d="M730 935 L600 800" stroke="{O}" stroke-width="30" stroke-linecap="round"/><path d="M730 935 L600 800" stroke="#8a5a34" stroke-width="18" stroke-linecap="round"/>
<path d="M604 770 L572 802 L594 824 L626 792Z" fill="#6a4428" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<g fill="#fff6e0" stroke="{O}" stroke-width="3"><circle cx="588" cy="782" r="6"/><circle cx="612" cy="806" r="6"/></g>
<circle cx="760" cy="962" r="66" fill="#b07a4a" stroke="{O}" stroke-width="7"/><circle cx="760" cy="962" r="52" fill="#fff6e0" stroke="{O}" stroke-width="4"/>
<path d="M735 990 L612 812 M745 985 L620 806 M755 980 L628 800" stroke="#c8c0b0" stroke-width="2.5"/>
<rect x="742" y="990" width="36" height="12" rx="4" fill="#6a4428"/>
</g>
<g id="frog_arm_neck">{limb("M725 890 C700 880 680 870 660 858", 30, FROG)}<ellipse cx="652" cy="852" rx="20" ry="16" fill="#b4e48a" stroke="{O}" stroke-width="5"/></g>
<g id="frog_arm_strum">{limb("M880 895 C870 950 830 972 790 968", 32, FROG)}<ellipse cx="782" cy="966" rx="22" ry="17" fill="#b4e48a" stroke="{O}" stroke-width="5"/></g>
<g id="muffled"><g transform="translate(40 0)">
<path d="M470 560 q30 -30 60 0 q30 30 60 0" fill="none" stroke="#d4cde6" stroke-width="9" stroke-linecap="round"/>
{squiggle(480, 610, 90)}{squiggle(500, 650, 60)}
<g opacity="0.85">{note(610, 600, "#d4cde6", 0.7, 25)}</g>
<g fill="#d4cde6"><circle cx="500" cy="700" r="8"/><circle cx="530" cy="712" r="6"/><circle cx="556" cy="720" r="5"/></g>
</g></g>
<g id="song_notes">{note(500, 560, "#ff6fb5")}{note(600, 470, "#ffd23f", 1.1)}{note(470, 420, "#5cc0e8", 0.9, -25)}{note(650, 620, "#8fd06a", 0.8, 10)}{note(560, 330, "#c78bff", 0.85)}</g>
<g id="card_sock"><g transform="translate(30 0)">
<path d="M360 720 L352 610 C348 570 380 552 420 560 C470 570 494 610 488 660 C484 700 455 712 440 690 C432 670 446 650 440 630 L444 724Z" fill="#ff8fb1" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
{sock_stripes}
<path d="M352 612 C350 575 378 556 412 558 C400 575 395 600 398 620 C380 626 362 624 352 612Z" fill="#5cc0e8"/>
<path d="M440 630 C446 650 432 670 440 690 C455 712 484 700 488 660 C470 680 452 670 440 630Z" fill="#5cc0e8"/>
<rect x="346" y="700" width="108" height="32" rx="10" fill="#fff6ee" stroke="{O}" stroke-width="6"/>
<path d="M362 704 v24 M380 704 v24 M398 704 v24 M416 704 v24 M434 704 v24" stroke="#e0d4cc" stroke-width="4"/>
</g></g>
<g id="card_cosy">
<path d="M14 992 C10 900 126 900 122 992Z" fill="#8fd06a" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M26 950 Q68 936 110 950 M18 972 Q68 958 118 972" fill="none" stroke="#fff6ee" stroke-width="9" stroke-linecap="round"/>
<rect x="8" y="984" width="120" height="22" rx="9" fill="#ffd23f" stroke="{O}" stroke-width="5"/>
<circle cx="68" cy="900" r="17" fill="#ff6f8e" stroke="{O}" stroke-width="5"/>
</g>
<g id="card_cloud">{blob([(140, 240, 60), (210, 210, 75), (290, 235, 62), (350, 255, 45), (230, 265, 55)], "#f4e8ff", "#b7a4d8", 10)}</g>
</svg>
'''
write_svg("Level_10_b", svg)
