from util import *
O = "#4a2f27"
BODY, BODY2 = "#cfe8a0", "#a9cf72"
SHELL, SHELL2 = "#ff9f7a", "#e8705a"
FR, FR2 = "#8fd16a", "#5fae48"
def frog(x, y, s=1.0, sleepy=True):
    eyes = (f'<g fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"><path d="M{x-52} {y-62} q14 10 28 0"/><path d="M{x+24} {y-62} q14 10 28 0"/></g>' if sleepy else
            f'<g fill="#2c1a12"><circle cx="{x-38}" cy="{y-64}" r="10"/><circle cx="{x+38}" cy="{y-64}" r="10"/></g><g fill="#fff"><circle cx="{x-35}" cy="{y-68}" r="4"/><circle cx="{x+41}" cy="{y-68}" r="4"/></g>')
    return f'''<g transform="translate({x} {y}) scale({s}) translate({-x} {-y})">
<ellipse cx="{x-70}" cy="{y+40}" rx="40" ry="22" fill="{FR2}" stroke="{O}" stroke-width="7"/><ellipse cx="{x+70}" cy="{y+40}" rx="40" ry="22" fill="{FR2}" stroke="{O}" stroke-width="7"/>
<ellipse cx="{x}" cy="{y}" rx="95" ry="62" fill="{FR}" stroke="{O}" stroke-width="8"/>
<ellipse cx="{x}" cy="{y+18}" rx="55" ry="34" fill="#e4f5c4"/>
<circle cx="{x-38}" cy="{y-62}" r="30" fill="{FR}" stroke="{O}" stroke-width="7"/><circle cx="{x+38}" cy="{y-62}" r="30" fill="{FR}" stroke="{O}" stroke-width="7"/>
<circle cx="{x-38}" cy="{y-62}" r="19" fill="#fff"/><circle cx="{x+38}" cy="{y-62}" r="19" fill="#fff"/>
{eyes}
<path d="M{x-40} {y-10} Q{x} {y+14} {x+40} {y-10}" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="{x-60}" cy="{y-4}" rx="14" ry="8"/><ellipse cx="{x+60}" cy="{y-4}" rx="14" ry="8"/></g>
</g>'''
butterfly = lambda x, y, c: f'<g><ellipse cx="{x-22}" cy="{y-12}" rx="24" ry="30" fill="{c}" stroke="{O}" stroke-width="5" transform="rotate(-25 {x-22} {y-12})"/><ellipse cx="{x+22}" cy="{y-12}" rx="24" ry="30" fill="{c}" stroke="{O}" stroke-width="5" transform="rotate(25 {x+22} {y-12})"/><ellipse cx="{x-16}" cy="{y+20}" rx="14" ry="16" fill="{c}" stroke="{O}" stroke-width="5"/><ellipse cx="{x+16}" cy="{y+20}" rx="14" ry="16" fill="{c}" stroke="{O}" stroke-width="5"/><rect x="{x-6}" y="{y-30}" width="12" height="64" rx="6" fill="{O}"/><path d="M{x-3} {y-30} q-12 -22 -22 -26 M{x+3} {y-30} q12 -22 22 -26" fill="none" stroke="{O}" stroke-width="4" stroke-linecap="round"/></g>'
flower = lambda x, y, c: f'<g><path d="M{x} {y} v80" stroke="#5e9e48" stroke-width="8"/>{petals(x, y, 18, 12, 18, 6, c, O, 4)}<circle cx="{x}" cy="{y}" r="11" fill="#ffd23f" stroke="{O}" stroke-width="4"/></g>'
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a8dcf2"/><stop offset="1" stop-color="#f2fbe8"/></linearGradient>
<linearGradient id="grass" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b5de7a"/><stop offset="1" stop-color="#7cbc52"/></linearGradient>
<radialGradient id="shell_paint" cx="0.4" cy="0.35" r="0.75"><stop offset="0" stop-color="#ffc1a0"/><stop offset="1" stop-color="{SHELL2}"/></radialGradient>
<linearGradient id="body_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{BODY}"/><stop offset="1" stop-color="{BODY2}"/></linearGradient>
<radialGradient id="cap" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#ff7a6b"/><stop offset="1" stop-color="#d63a36"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<g fill="#fff" opacity="0.9"><ellipse cx="780" cy="220" rx="120" ry="40"/><ellipse cx="830" cy="190" rx="70" ry="46"/><circle cx="160" cy="170" r="70" fill="#fff3a0" opacity="1"/><ellipse cx="200" cy="380" rx="80" ry="28"/></g>
<path d="M-20 820 Q300 760 620 810 T1100 790 V1460 H-20Z" fill="#d3ec9e"/>
<path d="M-20 900 Q320 850 640 890 T1100 880 V1460 H-20Z" fill="url(#grass)"/>
<path d="M-20 1180 Q540 1120 1100 1180 V1260 Q540 1210 -20 1260Z" fill="#e8d29a" opacity="0.85"/>
{flower(980, 1080, "#ff8fb1")}{flower(900, 1120, "#fff")}{flower(960, 980, "#c78bff")}{flower(1030, 1040, "#ff8fb1")}
</g>
<g id="mushroom"><g transform="translate(-700 -40)"><path d="M860 1170 C850 1100 855 1060 870 1040 H930 C945 1060 950 1100 940 1170Z" fill="#fff4e0" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M770 1050 C780 950 1020 950 1030 1050Z" fill="url(#cap)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/><g fill="#fff"><circle cx="840" cy="1000" r="16"/><circle cx="920" cy="985" r="12"/><circle cx="980" cy="1025" r="13"/></g></g></g>
<g id="frog_away">{frog(200, 950, 0.7, sleepy=False)}</g>
<g id="trail"><path d="M-20 1185 Q150 1175 280 1172" fill="none" stroke="#e4f4ff" stroke-width="24" stroke-linecap="round" opacity="0.8"/></g>
<g id="snail_body"><path d="M260 1160 C260 1100 300 1080 360 1085 L700 1090 C760 1090 790 1060 800 1010 C830 1020 840 1080 810 1130 C780 1170 720 1175 660 1175 H300 C270 1175 260 1170 260 1160Z" fill="url(#body_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<ellipse cx="760" cy="1120" rx="18" ry="10" fill="#ff9a8a" opacity="0.6"/></g>
<g id="stalk_l"><path d="M760 1020 C740 960 720 930 700 910" fill="none" stroke="{O}" stroke-width="20" stroke-linecap="round"/><path d="M760 1020 C740 960 720 930 700 910" fill="none" stroke="{BODY}" stroke-width="8" stroke-linecap="round"/><circle cx="700" cy="905" r="22" fill="#fff" stroke="{O}" stroke-width="6"/><circle cx="696" cy="908" r="10" fill="#2c1a12"/></g>
<g id="stalk_r"><path d="M790 1015 C800 955 810 925 825 900" fill="none" stroke="{O}" stroke-width="20" stroke-linecap="round"/><path d="M790 1015 C800 955 810 925 825 900" fill="none" stroke="{BODY}" stroke-width="8" stroke-linecap="round"/><circle cx="826" cy="895" r="22" fill="#fff" stroke="{O}" stroke-width="6"/><circle cx="830" cy="898" r="10" fill="#2c1a12"/></g>
<g id="snail_mouth"><path d="M775 1075 Q792 1090 808 1075" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/></g>
<g id="shell"><circle cx="480" cy="960" r="175" fill="url(#shell_paint)" stroke="{O}" stroke-width="9"/>
<path d="M480 960 m0 -30 a30 30 0 1 1 -30 30 a60 60 0 1 1 60 60 a95 95 0 1 1 -95 -95 a130 130 0 1 1 130 130" fill="none" stroke="{SHELL2}" stroke-width="12" stroke-linecap="round"/>
<path d="M360 880 q20 -40 60 -55" fill="none" stroke="#fff" stroke-width="12" stroke-linecap="round" opacity="0.7"/></g>
<g id="butterflies">{butterfly(300, 420, "#ff8fb1")}{butterfly(720, 520, "#c78bff")}</g>
<g id="sweat"><path d="M880 880 C865 905 865 925 880 928 C895 925 895 905 880 880Z" fill="#7cc4ea" stroke="{O}" stroke-width="5"/></g>
<g id="zzz" fill="none" stroke="{O}" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"><path d="M600 640 h34 l-34 36 h34"/><path d="M650 560 h26 l-26 28 h26"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M640 800 c-20 -30 -60 -5 -40 25 l40 40 l40 -40 c20 -30 -20 -55 -40 -25z"/><path d="M560 720 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/></g>
<g id="card_leaf"><path d="M120 1330 C150 1240 300 1220 380 1290 C300 1340 200 1360 120 1330Z" fill="#6fb152" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M130 1325 Q250 1290 370 1292" fill="none" stroke="#4f8a3c" stroke-width="6"/></g>
<g id="card_frog">{frog(490, 770, 1.0)}</g>
</svg>
'''
write_svg("Level_21", svg)
