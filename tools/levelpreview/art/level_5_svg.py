from util import *
import random
O = "#4a2f27"
random.seed(5)
def bush(cx, cy, flower):
    c = [(cx-95,cy+20,80),(cx-30,cy-45,95),(cx+60,cy-25,90),(cx+110,cy+35,70),(cx,cy+45,90),(cx-120,cy+60,55)]
    fl = "".join('<circle cx="%d" cy="%d" r="13" fill="%s" stroke="%s" stroke-width="4"/><circle cx="%d" cy="%d" r="5" fill="#fff6c8"/>' % (cx+dx, cy+dy, flower, O, cx+dx, cy+dy)
                 for dx, dy in [(-70,-10),(-10,-75),(60,-40),(100,40),(-20,40),(40,70),(-110,60)])
    return blob(c, "#6fb04e", O, 12) + '<g fill="#a9d77a" opacity="0.6"><ellipse cx="%d" cy="%d" rx="40" ry="20"/><ellipse cx="%d" cy="%d" rx="30" ry="15"/></g>' % (cx-40, cy-80, cx+55, cy-60) + fl
def bunny(cx, cy, s):
    # cy is the sitting line; drawn small enough to hide behind a bush
    return f'''<g transform="translate({cx} {cy}) scale({s})">
<ellipse cx="0" cy="-70" rx="80" ry="75" fill="#f6efe8" stroke="{O}" stroke-width="7"/>
<ellipse cx="0" cy="-55" rx="45" ry="45" fill="#fff"/>
<ellipse cx="-45" cy="-8" rx="30" ry="16" fill="#fff" stroke="{O}" stroke-width="6"/><ellipse cx="45" cy="-8" rx="30" ry="16" fill="#fff" stroke="{O}" stroke-width="6"/>
<circle cx="0" cy="-185" r="70" fill="#f6efe8" stroke="{O}" stroke-width="7"/>
<g fill="#ff9fb0" opacity="0.7"><ellipse cx="-40" cy="-165" rx="16" ry="10"/><ellipse cx="40" cy="-165" rx="16" ry="10"/></g>
<path d="M-38 -195 Q-25 -212 -12 -195 M12 -195 Q25 -212 38 -195" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"/>
<path d="M-8 -175 L8 -175 L0 -165Z" fill="#ff7f9a" stroke="{O}" stroke-width="4" stroke-linejoin="round"/>
<path d="M0 -165 Q-10 -150 -20 -155 M0 -165 Q10 -150 20 -155" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"/>
</g>'''
def ears(cx, cy, s):
    e = '<path d="M%d -240 C%d -330 %d -390 %d -395 C%d -390 %d -330 %d -240Z" fill="#f6efe8" stroke="%s" stroke-width="7" stroke-linejoin="round"/>'
    inner = '<path d="M%d -255 C%d -320 %d -370 %d -372 C%d -370 %d -320 %d -255Z" fill="#ffc2cc"/>'
    out = ""
    for x in (-28, 28):
        out += e % (x-22, x-28, x-12, x, x+12, x+28, x+22, O) + inner % (x-11, x-15, x-6, x, x+6, x+15, x+11)
    return f'<g transform="translate({cx} {cy}) scale({s})">{out}</g>'
conf = "".join('<rect x="%d" y="%d" width="18" height="10" rx="3" fill="%s" transform="rotate(%d %d %d)"/>' % (x, y, c, a, x, y)
               for x, y, c, a in [(random.randint(40, 1040), random.randint(60, 560), random.choice(["#ff6f8e", "#ffd23f", "#5cc0e8", "#8fd06a", "#c78bff"]), random.randint(0, 180)) for _ in range(36)])
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a8dcef"/><stop offset="1" stop-color="#fff0cf"/></linearGradient>
<linearGradient id="grass" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b8e07c"/><stop offset="1" stop-color="#7fbe56"/></linearGradient>
<radialGradient id="fur" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#ffa85a"/><stop offset="1" stop-color="#e6762e"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<g fill="#fff" opacity="0.85"><ellipse cx="210" cy="230" rx="110" ry="40"/><ellipse cx="270" cy="205" rx="70" ry="45"/><ellipse cx="820" cy="150" rx="90" ry="32"/><ellipse cx="870" cy="130" rx="55" ry="36"/></g>
<path d="M-20 600 Q270 500 560 590 T1100 560 V1460 H-20Z" fill="#cde89a"/>
<g fill="#8cc46a" stroke="{O}" stroke-width="5" stroke-opacity="0.3"><circle cx="80" cy="560" r="70"/><circle cx="160" cy="580" r="55"/><circle cx="990" cy="540" r="75"/><circle cx="1060" cy="570" r="50"/></g>
<path d="M-20 680 Q300 620 620 680 T1100 660 V1460 H-20Z" fill="url(#grass)"/>
<g fill="none" stroke="#5f9e42" stroke-width="6" stroke-linecap="round"><path d="M420 1350 l10 -30 l10 30 M700 1380 l10 -30 l10 30 M560 700 l10 -24 l10 24 M90 960 l10 -24 l10 24 M1000 990 l10 -24 l10 24"/></g>
</g>
<g id="confetti">{conf}</g>
<g id="bunny_a_ears">{ears(850, 800, 0.8)}</g>
<g id="bunny_a">{bunny(850, 800, 0.8)}</g>
<g id="bunny_b_ears">{ears(205, 1290, 0.8)}</g>
<g id="bunny_b">{bunny(205, 1290, 0.8)}</g>
<g id="fox_tail"><path d="M630 1190 C760 1200 830 1100 800 980 C790 940 740 930 735 975 C750 1060 700 1120 610 1120Z" fill="url(#fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M800 980 C790 940 740 930 735 975 C738 1000 742 1010 745 1020 C770 1015 795 1005 803 995Z" fill="#fff6ea" stroke="{O}" stroke-width="5" stroke-linejoin="round"/></g>
<g id="fox_body">
<ellipse cx="540" cy="1232" rx="190" ry="24" fill="#4f8a36" opacity="0.3"/>
<path d="M440 880 C370 950 360 1140 410 1220 L670 1220 C720 1140 710 950 640 880Z" fill="url(#fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M490 890 C460 960 470 1080 540 1120 C610 1080 620 960 590 890Z" fill="#fff6ea"/>
<ellipse cx="430" cy="1190" rx="62" ry="42" fill="url(#fur)" stroke="{O}" stroke-width="6"/><ellipse cx="650" cy="1190" rx="62" ry="42" fill="url(#fur)" stroke="{O}" stroke-width="6"/>
<rect x="462" y="1120" width="56" height="105" rx="26" fill="#5a3a2e" stroke="{O}" stroke-width="6"/>
<rect x="562" y="1120" width="56" height="105" rx="26" fill="#5a3a2e" stroke="{O}" stroke-width="6"/>
<ellipse cx="490" cy="1218" rx="34" ry="16" fill="#fff6ea" stroke="{O}" stroke-width="5"/><ellipse cx="590" cy="1218" rx="34" ry="16" fill="#fff6ea" stroke="{O}" stroke-width="5"/>
</g>
<g id="fox_ear_l"><path d="M445 690 L395 540 L520 640Z" fill="url(#fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M445 670 L415 580 L490 640Z" fill="#5a3a2e"/></g>
<g id="fox_ear_r"><path d="M635 690 L685 540 L560 640Z" fill="url(#fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M635 670 L665 580 L590 640Z" fill="#5a3a2e"/></g>
<g id="fox_head">
<path d="M395 770 C390 670 460 625 540 625 C620 625 690 670 685 770 L720 800 C660 870 600 895 540 895 C480 895 420 870 360 800Z" fill="url(#fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M360 800 C420 780 490 790 540 840 C590 790 660 780 720 800 C660 870 600 895 540 895 C480 895 420 870 360 800Z" fill="#fff6ea" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<ellipse cx="540" cy="835" rx="22" ry="15" fill="#2c1a12"/>
<g fill="#ff9a8a" opacity="0.55"><ellipse cx="445" cy="815" rx="22" ry="12"/><ellipse cx="635" cy="815" rx="22" ry="12"/></g>
</g>
<g id="fox_eyes"><g fill="#fff" stroke="{O}" stroke-width="5"><ellipse cx="482" cy="750" rx="28" ry="32"/><ellipse cx="598" cy="750" rx="28" ry="32"/></g></g>
<g id="fox_pupils"><g fill="#2c1a12"><circle cx="482" cy="754" r="16"/><circle cx="598" cy="754" r="16"/></g><g fill="#fff"><circle cx="487" cy="748" r="5"/><circle cx="603" cy="748" r="5"/></g></g>
<g id="fox_mouth"><path d="M515 858 Q528 872 540 858 Q552 872 565 858" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/></g>
<g id="question_mark"><path d="M505 450 C505 400 575 400 575 445 C575 480 540 485 540 520" fill="none" stroke="{O}" stroke-width="30" stroke-linecap="round"/><path d="M505 450 C505 400 575 400 575 445 C575 480 540 485 540 520" fill="none" stroke="#ffd23f" stroke-width="16" stroke-linecap="round"/><circle cx="540" cy="568" r="17" fill="#ffd23f" stroke="{O}" stroke-width="7"/></g>
<g id="card_bush_tr">{bush(850, 740, "#ff8fb1")}</g>
<g id="card_bush_bl">{bush(205, 1230, "#ffd23f")}</g>
<g id="card_bush_tl">{bush(215, 760, "#c78bff")}</g>
<g id="card_bush_br">{bush(865, 1245, "#ff7a5c")}</g>
</svg>
'''
write_svg("Level_5", svg)
