from util import *
O = "#4a2f27"
GS, GF = 1.3, (330, 1320)
KS = 1.2
HAND = (round(GF[0] + GS * (452 - GF[0])), round(GF[1] + GS * (858 - GF[1])))
GIRL = "translate(%d %d) scale(%.2f) translate(%d %d)" % (GF[0], GF[1], GS, -GF[0], -GF[1])
KITE = "translate(760 380) scale(%.2f) translate(-760 -380)" % KS
OLDHAND = (452, 858)
BRIDLE = (760, 380)
bow = lambda x, y, c: f'<path d="M{x} {y} l-22 -14 v28z M{x} {y} l22 -14 v28z" fill="{c}" stroke="{O}" stroke-width="4" stroke-linejoin="round"/>'
bird = lambda x, y: f'<path d="M{x-40} {y} Q{x-20} {y-22} {x} {y} Q{x+20} {y-22} {x+40} {y}" fill="none" stroke="{O}" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"/>'
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7cc4ea"/><stop offset="1" stop-color="#fdeccb"/></linearGradient>
<linearGradient id="grass" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a9d872"/><stop offset="1" stop-color="#71b14d"/></linearGradient>
<radialGradient id="skin" cx="0.42" cy="0.35" r="0.75"><stop offset="0" stop-color="#ffe3c8"/><stop offset="1" stop-color="#f2b48a"/></radialGradient>
<linearGradient id="dress" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ff8a72"/><stop offset="1" stop-color="#e8594a"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<path d="M-20 1080 Q300 960 640 1050 T1100 1000 V1460 H-20Z" fill="#c6e596"/>
<path d="M-20 1180 Q320 1110 640 1170 T1100 1150 V1460 H-20Z" fill="url(#grass)"/>
<g stroke="{O}" stroke-width="4">{"".join('<circle cx="%d" cy="%d" r="12" fill="%s"/><circle cx="%d" cy="%d" r="5" fill="#fff6c8" stroke="none"/>' % (x, y, c, x, y) for x, y, c in [(120,1300,"#ff8fb1"),(860,1270,"#ffd23f"),(960,1360,"#c78bff"),(640,1390,"#ff8fb1"),(90,1400,"#ffd23f")])}</g>
</g>
<g id="cloud_a" fill="#fff" opacity="0.9"><ellipse cx="210" cy="260" rx="120" ry="42"/><ellipse cx="270" cy="232" rx="75" ry="48"/><ellipse cx="170" cy="240" rx="55" ry="35"/></g>
<g id="cloud_b" fill="#fff" opacity="0.8"><ellipse cx="930" cy="720" rx="100" ry="34"/><ellipse cx="970" cy="698" rx="60" ry="38"/></g>
<g id="birds">{bird(150, 520)}{bird(250, 470)}</g>
<g id="kite_string"><path d="M{HAND[0]} {HAND[1]} Q680 660 {BRIDLE[0]} {BRIDLE[1]}" fill="none" stroke="#fffaf0" stroke-width="5"/><path d="M{HAND[0]} {HAND[1]} Q680 660 {BRIDLE[0]} {BRIDLE[1]}" fill="none" stroke="{O}" stroke-width="2" stroke-dasharray="10 8" opacity="0.5"/></g>
<g id="kite_tail"><g transform="{KITE}"><path d="M760 500 C720 560 800 620 750 690 C710 740 780 790 740 850" fill="none" stroke="{O}" stroke-width="5"/>{bow(758, 575, "#ff6f8e")}{bow(757, 680, "#ffd23f")}{bow(745, 780, "#5cc0e8")}</g></g>
<g id="kite"><g transform="{KITE}">
<path d="M760 180 L890 340 L760 505 L630 340Z" fill="#ffd23f" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M760 180 L890 340 L760 340Z M760 340 L760 505 L630 340Z" fill="#5cc0e8"/>
<path d="M760 180 L890 340 L760 505 L630 340Z" fill="none" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M760 185 V500 M635 340 H885" stroke="{O}" stroke-width="5" opacity="0.6"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="700" cy="378" rx="20" ry="11"/><ellipse cx="820" cy="378" rx="20" ry="11"/></g>
</g></g>
<g id="kite_eyes"><g transform="{KITE}"><g fill="#2c1a12"><ellipse cx="722" cy="340" rx="13" ry="17"/><ellipse cx="798" cy="340" rx="13" ry="17"/></g><g fill="#fff"><circle cx="726" cy="334" r="5"/><circle cx="802" cy="334" r="5"/></g></g></g>
<g id="kite_mouth"><g transform="{KITE}"><path d="M738 388 Q760 410 782 388" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"/></g></g>
<g id="girl_pigtail_l"><g transform="{GIRL}"><ellipse cx="228" cy="930" rx="36" ry="52" fill="#8a4a2a" stroke="{O}" stroke-width="6"/><circle cx="252" cy="895" r="14" fill="#ff6f8e" stroke="{O}" stroke-width="4"/></g></g>
<g id="girl_pigtail_r"><g transform="{GIRL}"><ellipse cx="432" cy="930" rx="36" ry="52" fill="#8a4a2a" stroke="{O}" stroke-width="6"/><circle cx="408" cy="895" r="14" fill="#ff6f8e" stroke="{O}" stroke-width="4"/></g></g>
<g id="girl_arm_down"><g transform="{GIRL}"><path d="M285 1040 C250 1090 240 1130 245 1165" fill="none" stroke="{O}" stroke-width="44" stroke-linecap="round"/><path d="M285 1040 C250 1090 240 1130 245 1165" fill="none" stroke="url(#skin)" stroke-width="30" stroke-linecap="round"/></g></g>
<g id="girl_body"><g transform="{GIRL}">
<ellipse cx="330" cy="1322" rx="150" ry="22" fill="#4f8a36" opacity="0.3"/>
<rect x="285" y="1200" width="26" height="110" rx="12" fill="url(#skin)" stroke="{O}" stroke-width="6"/><rect x="349" y="1200" width="26" height="110" rx="12" fill="url(#skin)" stroke="{O}" stroke-width="6"/>
<ellipse cx="290" cy="1312" rx="34" ry="16" fill="#7a4ad0" stroke="{O}" stroke-width="6"/><ellipse cx="372" cy="1312" rx="34" ry="16" fill="#7a4ad0" stroke="{O}" stroke-width="6"/>
<path d="M290 1010 L370 1010 L430 1220 Q330 1245 230 1220Z" fill="url(#dress)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M290 1010 Q330 1050 370 1010" fill="#fff6ea" stroke="{O}" stroke-width="5"/>
<g fill="#fff6ea" opacity="0.8"><circle cx="300" cy="1120" r="9"/><circle cx="360" cy="1150" r="9"/><circle cx="330" cy="1195" r="9"/><circle cx="390" cy="1200" r="8"/><circle cx="270" cy="1190" r="8"/></g>
</g></g>
<g id="girl_arm_up"><g transform="{GIRL}"><path d="M370 1035 C410 1000 440 930 448 880" fill="none" stroke="{O}" stroke-width="44" stroke-linecap="round"/><path d="M370 1035 C410 1000 440 930 448 880" fill="none" stroke="url(#skin)" stroke-width="30" stroke-linecap="round"/>
<rect x="420" y="838" width="64" height="40" rx="10" fill="#b57a4a" stroke="{O}" stroke-width="6" transform="rotate(-20 452 858)"/><rect x="432" y="846" width="40" height="24" rx="6" fill="#fffaf0" transform="rotate(-20 452 858)"/>
<circle cx="448" cy="882" r="22" fill="url(#skin)" stroke="{O}" stroke-width="6"/></g></g>
<g id="girl_head"><g transform="{GIRL}">
<circle cx="330" cy="900" r="108" fill="url(#skin)" stroke="{O}" stroke-width="7"/>
<path d="M222 900 C215 810 280 780 330 782 C390 780 450 815 438 900 C420 850 380 835 345 840 C350 820 340 810 330 812 C300 840 250 850 222 900Z" fill="#8a4a2a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="272" cy="945" rx="22" ry="13"/><ellipse cx="392" cy="945" rx="22" ry="13"/></g>
</g></g>
<g id="girl_eyes"><g transform="{GIRL}"><g fill="#2c1a12"><ellipse cx="295" cy="905" rx="13" ry="18"/><ellipse cx="368" cy="905" rx="13" ry="18"/></g><g fill="#fff"><circle cx="299" cy="899" r="5"/><circle cx="372" cy="899" r="5"/></g></g></g>
<g id="girl_mouth"><g transform="{GIRL}"><path d="M310 955 Q332 978 354 955" fill="#c8454a" stroke="{O}" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/></g></g>
<g id="string_snapped"><path transform="{GIRL}" d="M{OLDHAND[0]} {OLDHAND[1]} Q510 880 525 950" fill="none" stroke="#fffaf0" stroke-width="4"/><path transform="{GIRL}" d="M{OLDHAND[0]} {OLDHAND[1]} Q510 880 525 950" fill="none" stroke="{O}" stroke-width="2" stroke-dasharray="8 6" opacity="0.5"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M580 250 c-16 -24 -50 -4 -34 20 l34 34 l34 -34 c16 -24 -18 -44 -34 -20z"/><path d="M940 430 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/></g>
</svg>
'''
write_svg("Level_6", svg)
