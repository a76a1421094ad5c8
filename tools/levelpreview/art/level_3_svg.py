from util import *
O = "#4a2f27"
SKIN, SKIN2 = "#ffdcbc", "#f4b98f"
bars = "".join('<rect x="%d" y="700" width="26" height="470" rx="13"/>' % x for x in range(215, 880, 72))
zed = lambda x, y, s: '<path transform="translate(%d %d) scale(%.2f)" d="M-20 -20 H20 L-20 20 H20" fill="none" stroke="#8a72c8" stroke-width="10" stroke-linecap="round" stroke-linejoin="round"/>' % (x, y, s)
stars = "".join(star(x, y, r, "#ffe9a0") for x, y, r in [(735,205,12),(905,250,9),(760,370,8),(880,395,12)])
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f3c9b4"/><stop offset="1" stop-color="#fbe2cf"/></linearGradient>
<linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#d89a6a"/><stop offset="1" stop-color="#b97a4e"/></linearGradient>
<linearGradient id="night" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3b4a8a"/><stop offset="1" stop-color="#6f6fb0"/></linearGradient>
<linearGradient id="wood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f0b574"/><stop offset="1" stop-color="#d3904f"/></linearGradient>
<radialGradient id="skin" cx="0.42" cy="0.35" r="0.75"><stop offset="0" stop-color="#ffe8d2"/><stop offset="1" stop-color="{SKIN2}"/></radialGradient>
<linearGradient id="onesie" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffe08a"/><stop offset="1" stop-color="#f5c254"/></linearGradient>
<linearGradient id="blanket" gradientUnits="userSpaceOnUse" x1="0" y1="1020" x2="0" y2="1260"><stop offset="0" stop-color="#9cc9f0"/><stop offset="1" stop-color="#6b9fd6"/></linearGradient>
<linearGradient id="pillow" gradientUnits="userSpaceOnUse" x1="0" y1="1060" x2="0" y2="1200"><stop offset="0" stop-color="#fff4f0"/><stop offset="1" stop-color="#f3c6cf"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#wall)"/>
<g fill="#f8d9c6">{"".join('<circle cx="%d" cy="%d" r="14"/>' % (x, y) for x, y in [(90,160),(250,300),(110,520),(420,140),(620,90),(960,560),(300,620),(560,320)])}</g>
<rect y="1290" width="1080" height="150" fill="url(#floor)"/>
<rect y="1280" width="1080" height="18" fill="#c98a5a"/>
<rect x="690" y="150" width="260" height="290" rx="26" fill="url(#night)" stroke="{O}" stroke-width="9"/>
<path d="M860 190 a58 58 0 1 0 44 96 a48 48 0 1 1 -44 -96z" fill="#fff2b3"/>
{stars}
<path d="M820 150 V440 M690 295 H950" stroke="#fbe2cf" stroke-width="12"/>
<rect x="670" y="430" width="300" height="22" rx="10" fill="#fbe2cf" stroke="{O}" stroke-width="6"/>
</g>
<g id="window_stars">{"".join(star(x, y, r, "#fff") for x, y, r in [(760,240,7),(920,330,6),(720,320,5)])}</g>
<g id="mobile">
<path d="M540 0 V150 M400 190 Q540 140 680 190 M400 190 V300 M540 162 V340 M680 190 V290" fill="none" stroke="{O}" stroke-width="5"/>
{star(400, 330, 38, "#ffd35c")}<path d="M522 360 a40 40 0 1 0 40 52 a32 32 0 1 1 -40 -52z" fill="#9fd3f2" stroke="{O}" stroke-width="5"/>{star(680, 320, 32, "#ff9fb3")}
<g stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M400 330 m0 -38 q11 27 38 38 q-27 11 -38 38 q-11 -27 -38 -38 q27 -11 38 -38z" fill="#ffd35c"/><path d="M680 320 m0 -32 q10 22 32 32 q-22 10 -32 32 q-10 -22 -32 -32 q22 -10 32 -32z" fill="#ff9fb3"/></g>
</g>
<g id="crib_back">
<g fill="url(#wood)" stroke="{O}" stroke-width="6">{bars}</g>
<rect x="150" y="660" width="780" height="50" rx="25" fill="url(#wood)" stroke="{O}" stroke-width="7"/>
<rect x="120" y="620" width="60" height="700" rx="30" fill="url(#wood)" stroke="{O}" stroke-width="7"/>
<rect x="900" y="620" width="60" height="700" rx="30" fill="url(#wood)" stroke="{O}" stroke-width="7"/>
<circle cx="150" cy="615" r="36" fill="#f5c184" stroke="{O}" stroke-width="7"/><circle cx="930" cy="615" r="36" fill="#f5c184" stroke="{O}" stroke-width="7"/>
<rect x="170" y="1150" width="740" height="60" rx="14" fill="#fffaf2" stroke="{O}" stroke-width="6"/>
</g>
<g id="baby_body">
<path d="M420 940 C380 1000 370 1110 395 1170 L685 1170 C710 1110 700 1000 660 940 Z" fill="url(#onesie)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<circle cx="540" cy="1060" r="34" fill="#ffb3a0" opacity="0.7"/><path d="M528 1050 q12 -16 24 0 q-12 22 -24 0z" fill="#fff6e8"/>
<ellipse cx="475" cy="1178" rx="52" ry="38" fill="url(#skin)" stroke="{O}" stroke-width="7"/>
<ellipse cx="605" cy="1178" rx="52" ry="38" fill="url(#skin)" stroke="{O}" stroke-width="7"/>
</g>
<g id="baby_arm_l"><path d="M435 980 C380 1000 345 1040 345 1085" fill="none" stroke="{O}" stroke-width="62" stroke-linecap="round"/><path d="M435 980 C380 1000 345 1040 345 1085" fill="none" stroke="#f5c254" stroke-width="48" stroke-linecap="round"/><circle cx="345" cy="1092" r="30" fill="url(#skin)" stroke="{O}" stroke-width="6"/></g>
<g id="baby_arm_r"><path d="M645 980 C700 1000 735 1040 735 1085" fill="none" stroke="{O}" stroke-width="62" stroke-linecap="round"/><path d="M645 980 C700 1000 735 1040 735 1085" fill="none" stroke="#f5c254" stroke-width="48" stroke-linecap="round"/><circle cx="735" cy="1092" r="30" fill="url(#skin)" stroke="{O}" stroke-width="6"/></g>
<g id="baby_head">
<ellipse cx="390" cy="780" rx="32" ry="40" fill="url(#skin)" stroke="{O}" stroke-width="7"/><ellipse cx="690" cy="780" rx="32" ry="40" fill="url(#skin)" stroke="{O}" stroke-width="7"/>
<ellipse cx="540" cy="770" rx="158" ry="150" fill="url(#skin)" stroke="{O}" stroke-width="7"/>
<path d="M520 625 C500 580 540 560 560 585 C575 600 560 620 545 612" fill="none" stroke="#b06a3c" stroke-width="12" stroke-linecap="round"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="440" cy="830" rx="34" ry="20"/><ellipse cx="640" cy="830" rx="34" ry="20"/></g>
</g>
<g id="baby_eyes"><g fill="#2c1a12"><ellipse cx="478" cy="770" rx="17" ry="22"/><ellipse cx="602" cy="770" rx="17" ry="22"/></g><g fill="#fff"><circle cx="484" cy="762" r="6"/><circle cx="608" cy="762" r="6"/></g></g>
<g id="baby_eyes_cry" fill="none" stroke="#2c1a12" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"><path d="M455 752 L495 770 L455 786"/><path d="M625 752 L585 770 L625 786"/></g>
<g id="baby_eyes_sleep" fill="none" stroke="#2c1a12" stroke-width="8" stroke-linecap="round"><path d="M456 770 Q478 792 500 770"/><path d="M580 770 Q602 792 624 770"/></g>
<g id="baby_tears" fill="#8cc8f5" stroke="{O}" stroke-width="4" stroke-opacity="0.5"><path d="M452 800 q14 26 0 36 q-14 -10 0 -36z"/><path d="M628 800 q14 26 0 36 q-14 -10 0 -36z"/><path d="M444 850 q11 20 0 28 q-11 -8 0 -28z"/><path d="M636 850 q11 20 0 28 q-11 -8 0 -28z"/></g>
<g id="baby_mouth"><ellipse cx="540" cy="850" rx="42" ry="34" fill="#9c3b3b" stroke="{O}" stroke-width="6"/><ellipse cx="540" cy="868" rx="24" ry="12" fill="#ff8a8a"/></g>
<g id="pacifier">
<circle cx="820" cy="1080" r="26" fill="none" stroke="{O}" stroke-width="16"/><circle cx="820" cy="1080" r="26" fill="none" stroke="#ff86a8" stroke-width="8"/>
<ellipse cx="820" cy="1120" rx="54" ry="32" fill="#7fd1c0" stroke="{O}" stroke-width="6"/>
<circle cx="820" cy="1120" r="14" fill="#ffb3c6" stroke="{O}" stroke-width="5"/>
</g>
<g id="zzz">{zed(700, 600, 1.0)}{zed(760, 530, 0.8)}{zed(810, 470, 0.6)}</g>
<g id="heart"><path d="M540 560 c-22 -32 -66 -6 -44 28 l44 44 l44 -44 c22 -34 -22 -60 -44 -28z" fill="#ff6f8e" stroke="{O}" stroke-width="6" stroke-linejoin="round"/></g>
<g id="card_blanket">
<g transform="translate(930 0) scale(0.86 1) translate(-950 0)">
<path d="M640 1215 C630 1130 680 1090 745 1098 C760 1070 800 1068 818 1082 C850 1060 900 1070 925 1110 C980 1150 975 1200 965 1240 C900 1262 720 1260 640 1215Z" fill="url(#blanket)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M700 1150 Q760 1175 800 1140 M840 1180 Q890 1200 930 1165" fill="none" stroke="#4f7fb8" stroke-width="6" stroke-linecap="round"/>
<g fill="#fff6d8">{"".join(star(x, y, 11, "#fff6d8") for x, y in [(700,1200),(770,1120),(880,1120),(900,1220),(800,1220),(940,1170)])}</g>
</g>
</g>
<g id="card_pillow">
<path d="M185 1120 C180 1060 230 1040 300 1045 C370 1040 420 1060 415 1120 C420 1180 380 1200 300 1195 C220 1200 180 1180 185 1120Z" fill="url(#pillow)" stroke="{O}" stroke-width="7" stroke-linejoin="round" transform="translate(265 1125) rotate(-8) scale(0.82) translate(-300 -1120)"/>
<path d="M225 1110 q16 8 32 0 M265 1150 q16 8 32 0" fill="none" stroke="#e7a7b4" stroke-width="6" stroke-linecap="round"/>
</g>
</svg>
'''
write_svg("Level_3", svg)
