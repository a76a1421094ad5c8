from util import *
import random
O = "#4a2f27"
random.seed(8)
FUR, FUR2 = "#b9bcc8", "#8e92a3"
flame = lambda x: f'<path d="M{x} 690 C{x+40} 730 {x+42} 790 {x} 805 C{x-42} 790 {x-40} 730 {x} 690Z" fill="#ffb52e" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><path d="M{x} 735 C{x+20} 760 {x+20} 792 {x} 798 C{x-20} 792 {x-20} 760 {x} 735Z" fill="#fff2a0"/>'
candle = lambda x, c: f'<rect x="{x-17}" y="805" width="34" height="95" rx="8" fill="{c}" stroke="{O}" stroke-width="6"/><path d="M{x-17} 835 L{x+17} 820 M{x-17} 870 L{x+17} 855" stroke="#fff" stroke-width="7" opacity="0.7"/><path d="M{x} 806 V790" stroke="{O}" stroke-width="6" stroke-linecap="round"/>'
smoke = lambda x: f'<path d="M{x} 785 C{x-25} 760 {x+25} 740 {x} 715 C{x-25} 690 {x+25} 670 {x} 645" fill="none" stroke="#d9d3de" stroke-width="14" stroke-linecap="round"/>'
def _sy(x):
    t = x / 1080
    return 100 + 2 * t * (1 - t) * 160
flags = "".join('<path d="M%d %d L%d %d L%d %d Z" fill="%s" stroke="%s" stroke-width="4" stroke-linejoin="round"/>' % (x, _sy(x), x + 70, _sy(x + 70), x + 35, _sy(x + 35) + 95, c, O)
                for x, c in zip(range(25, 1000, 90), ["#ff6f8e", "#ffd23f", "#5cc0e8", "#8fd06a", "#c78bff"] * 3))
conf = "".join('<rect x="%d" y="%d" width="20" height="11" rx="3" fill="%s" transform="rotate(%d %d %d)"/>' % (x, y, c, a, x, y)
               for x, y, c, a in [(random.randint(30, 1050), random.randint(80, 700), random.choice(["#ff6f8e", "#ffd23f", "#5cc0e8", "#8fd06a", "#c78bff"]), random.randint(0, 180)) for _ in range(48)])
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffd9c2"/><stop offset="1" stop-color="#ffeede"/></linearGradient>
<radialGradient id="fur" cx="0.42" cy="0.35" r="0.75"><stop offset="0" stop-color="#d3d6e0"/><stop offset="1" stop-color="{FUR2}"/></radialGradient>
<linearGradient id="cake_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffc9d6"/><stop offset="1" stop-color="#f29bb2"/></linearGradient>
<linearGradient id="cloth" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8fd1e8"/><stop offset="1" stop-color="#62b3d4"/></linearGradient>
<radialGradient id="balloon" cx="0.35" cy="0.3" r="0.8"><stop offset="0" stop-color="#ff9e8a"/><stop offset="1" stop-color="#e8504a"/></radialGradient>
<radialGradient id="glow_paint"><stop offset="0" stop-color="#fff2a0" stop-opacity="0.9"/><stop offset="1" stop-color="#fff2a0" stop-opacity="0"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#wall)"/>
<path d="M0 100 Q540 260 1080 100" fill="none" stroke="{O}" stroke-width="5"/>
{flags}
<g fill="#ffe4d2">{"".join('<circle cx="%d" cy="%d" r="10"/>' % (x, y) for x, y in [(120,380),(320,300),(760,280),(980,600),(90,700),(1000,820)])}</g>
<path d="M150 490 Q170 620 140 740 Q120 820 160 900" fill="none" stroke="{O}" stroke-width="4"/>
</g>
<g id="cat_tail"><path d="M760 880 C860 860 900 760 860 680 C845 650 810 660 820 690 C845 750 820 820 740 830Z" fill="url(#fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="cat_body">
<path d="M390 640 C330 700 320 820 335 1000 L745 1000 C760 820 750 700 690 640Z" fill="url(#fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M470 650 C450 720 460 820 540 860 C620 820 630 720 610 650Z" fill="#f4f2f6"/>
</g>
<g id="cat_paw_l"><path d="M400 700 C340 760 290 820 270 880" fill="none" stroke="{O}" stroke-width="70" stroke-linecap="round"/><path d="M400 700 C340 760 290 820 270 880" fill="none" stroke="url(#fur)" stroke-width="56" stroke-linecap="round"/><ellipse cx="268" cy="892" rx="38" ry="26" fill="#f4f2f6" stroke="{O}" stroke-width="6"/></g>
<g id="cat_paw_r"><path d="M680 700 C740 760 790 820 810 880" fill="none" stroke="{O}" stroke-width="70" stroke-linecap="round"/><path d="M680 700 C740 760 790 820 810 880" fill="none" stroke="url(#fur)" stroke-width="56" stroke-linecap="round"/><ellipse cx="812" cy="892" rx="38" ry="26" fill="#f4f2f6" stroke="{O}" stroke-width="6"/></g>
<g id="cat_head">
<path d="M400 390 L380 230 L500 320Z M680 390 L700 230 L580 320Z" fill="url(#fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M405 360 L395 265 L470 320Z M675 360 L685 265 L610 320Z" fill="#ffb3c1"/>
<ellipse cx="540" cy="470" rx="190" ry="165" fill="url(#fur)" stroke="{O}" stroke-width="7"/>
<path d="M520 310 l6 45 M560 310 l-6 45 M540 305 v50" stroke="#7c8094" stroke-width="9" stroke-linecap="round"/>
<ellipse cx="540" cy="540" rx="85" ry="62" fill="#f4f2f6"/>
<path d="M526 515 L554 515 L540 532Z" fill="#ff8fa3" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<path d="M440 540 H360 M440 555 L365 575 M640 540 H720 M640 555 L715 575" stroke="{O}" stroke-width="4" stroke-linecap="round"/>
<g fill="#ff9aa8" opacity="0.6"><ellipse cx="430" cy="520" rx="28" ry="16"/><ellipse cx="650" cy="520" rx="28" ry="16"/></g>
</g>
<g id="cat_hat"><path d="M600 322 L660 130 L735 350Z" fill="#5cc0e8" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M630 232 L690 248 M612 290 L712 316" stroke="#ffd23f" stroke-width="12" stroke-linecap="round"/><circle cx="660" cy="128" r="24" fill="#ff6f8e" stroke="{O}" stroke-width="6"/></g>
<g id="cat_eyes"><g fill="#3a7a4a" stroke="{O}" stroke-width="5"><ellipse cx="470" cy="460" rx="28" ry="34"/><ellipse cx="610" cy="460" rx="28" ry="34"/></g><g fill="#1e1410"><ellipse cx="470" cy="464" rx="12" ry="24"/><ellipse cx="610" cy="464" rx="12" ry="24"/></g><g fill="#fff"><circle cx="478" cy="448" r="8"/><circle cx="618" cy="448" r="8"/></g></g>
<g id="cat_eyes_happy" fill="none" stroke="{O}" stroke-width="9" stroke-linecap="round"><path d="M444 468 Q470 436 496 468"/><path d="M584 468 Q610 436 636 468"/></g>
<g id="cat_mouth"><path d="M505 545 Q522 565 540 545 Q558 565 575 545" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/></g>
<g id="cat_mouth_open"><path d="M505 548 Q540 540 575 548 Q570 600 540 602 Q510 600 505 548Z" fill="#b8424a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><ellipse cx="540" cy="585" rx="18" ry="10" fill="#ff8a9a"/></g>
<g id="wish_bubble">
<circle cx="820" cy="640" r="14" fill="#fff" stroke="{O}" stroke-width="5"/><circle cx="860" cy="590" r="22" fill="#fff" stroke="{O}" stroke-width="5"/>
<ellipse cx="930" cy="480" rx="120" ry="90" fill="#fff" stroke="{O}" stroke-width="6"/>
</g>

<g id="cake">
<rect x="0" y="900" width="1080" height="540" fill="url(#cloth)"/>
<path d="M0 900 H1080" stroke="{O}" stroke-width="7"/>
<g fill="#fff" opacity="0.35">{"".join('<circle cx="%d" cy="%d" r="14"/>' % (x, y) for x in range(60, 1080, 140) for y in (1000, 1140, 1280, 1420))}</g>
<ellipse cx="540" cy="1250" rx="330" ry="40" fill="#3f7f9a" opacity="0.3"/>
<ellipse cx="540" cy="1225" rx="310" ry="40" fill="#fffaf2" stroke="{O}" stroke-width="6"/>
<path d="M270 1050 L270 1200 Q540 1250 810 1200 L810 1050Z" fill="url(#cake_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M270 1050 Q540 1100 810 1050 L810 1090 Q770 1120 740 1090 Q700 1130 660 1095 Q620 1135 580 1100 Q540 1140 500 1100 Q460 1135 420 1095 Q380 1130 340 1090 Q305 1120 270 1090Z" fill="#fffaf2" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<path d="M350 900 L350 1040 Q540 1080 730 1040 L730 900Z" fill="url(#cake_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<ellipse cx="540" cy="900" rx="190" ry="30" fill="#fffaf2" stroke="{O}" stroke-width="6"/>
<path d="M350 905 Q540 950 730 905 L730 935 Q700 960 670 935 Q640 968 605 940 Q570 972 540 942 Q505 972 475 940 Q440 968 410 935 Q380 960 350 935Z" fill="#fffaf2"/>
<g fill="#ff6f8e" stroke="{O}" stroke-width="4">{"".join('<circle cx="%d" cy="%d" r="12"/>' % (x, y) for x, y in [(330,1150),(430,1170),(540,1180),(650,1170),(750,1150),(420,1000),(540,1012),(660,1000)])}</g>
{candle(430, "#5cc0e8")}{candle(540, "#ffd23f")}{candle(650, "#8fd06a")}
</g>
<g id="wish_fish"><path d="M880 480 C900 440 960 440 985 480 C960 520 900 520 880 480Z M985 480 L1020 450 L1020 510Z" fill="#ff9a5c" stroke="{O}" stroke-width="5" stroke-linejoin="round"/><circle cx="905" cy="472" r="6" fill="{O}"/>
<path d="M930 455 q10 25 0 50" fill="none" stroke="#e0743a" stroke-width="5" stroke-linecap="round"/>
</g>
<g id="glow"><circle cx="430" cy="760" r="80" fill="url(#glow_paint)"/><circle cx="540" cy="760" r="80" fill="url(#glow_paint)"/><circle cx="650" cy="760" r="80" fill="url(#glow_paint)"/></g>
<g id="smoke">{smoke(430)}{smoke(540)}{smoke(650)}</g>
<g id="yarn"><circle cx="200" cy="1200" r="80" fill="#ff8fb1" stroke="{O}" stroke-width="7"/><path d="M140 1150 Q200 1200 170 1275 M180 1125 Q260 1180 230 1270 M125 1200 Q200 1170 275 1210" fill="none" stroke="#e0607f" stroke-width="7" stroke-linecap="round"/><path d="M270 1240 Q320 1280 300 1320" fill="none" stroke="#ff8fb1" stroke-width="7" stroke-linecap="round"/></g>
<g id="confetti">{conf}</g>
<g id="card_flame_1">{flame(430)}</g>
<g id="card_flame_2">{flame(540)}</g>
<g id="card_flame_3">{flame(650)}</g>
<g id="card_gift">
<rect x="70" y="1100" width="260" height="200" rx="12" fill="#c78bff" stroke="{O}" stroke-width="7"/>
<rect x="55" y="1070" width="290" height="60" rx="12" fill="#b072f0" stroke="{O}" stroke-width="7"/>
<rect x="175" y="1070" width="50" height="230" fill="#ffd23f" stroke="{O}" stroke-width="6"/>
<path d="M200 1070 C150 1010 110 1040 140 1068Z M200 1070 C250 1010 290 1040 260 1068Z" fill="#ffd23f" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="card_balloon">
<ellipse cx="150" cy="380" rx="90" ry="110" fill="url(#balloon)" stroke="{O}" stroke-width="7"/>
<path d="M138 488 l12 -14 l12 14z" fill="#e8504a" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<ellipse cx="120" cy="340" rx="20" ry="32" fill="#fff" opacity="0.45"/>
</g>
</svg>
'''
write_svg("Level_8", svg)
