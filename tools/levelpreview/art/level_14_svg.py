from util import *
O = "#4a2f27"
E1, E2 = (555, 990), (700, 985)
egg = lambda x, y, rot, spots: f'''<g transform="rotate({rot} {x} {y})"><path d="M{x} {y-88} C{x+52} {y-88} {x+66} {y+10} {x+64} {y+30} C{x+60} {y+78} {x+30} {y+90} {x} {y+90} C{x-30} {y+90} {x-60} {y+78} {x-64} {y+30} C{x-66} {y+10} {x-52} {y-88} {x} {y-88}Z" fill="#fff4e0" stroke="{O}" stroke-width="7"/>
<g fill="#f2c9a0">{spots}</g><path d="M{x-30} {y-50} Q{x-40} {y-20} {x-36} {y}" fill="none" stroke="#fff" stroke-width="9" stroke-linecap="round"/></g>'''
chick = lambda x, y: f'''<g><ellipse cx="{x}" cy="{y+20}" rx="62" ry="60" fill="#ffe14d" stroke="{O}" stroke-width="7"/>
<path d="M{x-10} {y-40} q5 -25 15 -5 q10 -20 14 6" fill="#ffe14d" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<path d="M{x-12} {y+22} L{x+12} {y+22} L{x} {y+40}Z" fill="#ff9a3c" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="{x-35}" cy="{y+30}" rx="12" ry="7"/><ellipse cx="{x+35}" cy="{y+30}" rx="12" ry="7"/></g></g>'''
ceyes = lambda x, y: f'<g fill="#2c1a12"><ellipse cx="{x-22}" cy="{y+5}" rx="8" ry="11"/><ellipse cx="{x+22}" cy="{y+5}" rx="8" ry="11"/></g><g fill="#fff"><circle cx="{x-19}" cy="{y+1}" r="3"/><circle cx="{x+25}" cy="{y+1}" r="3"/></g>'
straw = "".join('<path d="M%d %d l%d %d" />' % (x, y, dx, dy) for x, y, dx, dy in [(430,1060,60,-20),(470,1090,70,10),(520,1110,60,-15),(600,1115,80,5),(680,1110,60,-20),(740,1090,70,15),(780,1060,50,-25),(450,1030,40,30),(800,1040,-30,30),(560,1070,90,-10),(650,1080,70,12)])
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="barn" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f3b27a"/><stop offset="1" stop-color="#e5935a"/></linearGradient>
<linearGradient id="ground" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#e8c878"/><stop offset="1" stop-color="#cfa653"/></linearGradient>
<radialGradient id="hen_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#fffaf0"/><stop offset="1" stop-color="#ecdcc4"/></radialGradient>
<radialGradient id="pebble_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#f6f4f2"/><stop offset="1" stop-color="#c9c4c0"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#barn)"/>
<g stroke="#cf7c45" stroke-width="6" opacity="0.7">{"".join('<path d="M%d 0 V900"/>' % x for x in range(60, 1080, 120))}</g>
<path d="M640 120 L900 120 L900 420 L640 420Z" fill="#8fd0f0" stroke="{O}" stroke-width="10"/><path d="M770 120 V420 M640 270 H900" stroke="{O}" stroke-width="8"/>
<path d="M660 400 Q720 330 790 380 T890 360 V410 H660Z" fill="#8cc866"/>
<rect y="880" width="1080" height="560" fill="url(#ground)"/>
<g stroke="#b98e3e" stroke-width="5" stroke-linecap="round" opacity="0.7">{"".join('<path d="M%d %d l30 -12"/>' % (x, y) for x, y in [(80,1000),(200,1300),(380,1380),(900,1000),(990,1120),(120,1180),(760,1380),(560,1300)])}</g>
</g>
<g id="nest_back"><ellipse cx="625" cy="1060" rx="230" ry="70" fill="#c98a3a" stroke="{O}" stroke-width="8"/></g>
<g id="chick_1">{chick(*E1)}</g>
<g id="chick_1_eyes">{ceyes(*E1)}</g>
<g id="chick_2">{chick(*E2)}</g>
<g id="chick_2_eyes">{ceyes(*E2)}</g>
<g id="shells">
<path d="M480 1050 l20 -30 l20 25 l20 -30 l20 30 l20 -25 l20 30 l10 15 Q550 1090 480 1065Z" fill="#fff4e0" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M625 1045 l20 -30 l20 25 l20 -30 l20 30 l20 -25 l20 30 l10 15 Q695 1085 625 1060Z" fill="#fff4e0" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="nest_front">
<path d="M395 1060 Q420 1140 625 1145 Q830 1140 855 1060 Q740 1100 625 1100 Q510 1100 395 1060Z" fill="#e0a64c" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<g stroke="#a86d24" stroke-width="6" stroke-linecap="round">{straw}</g>
</g>
<g id="hen_tail"><path d="M110 800 C40 720 60 620 110 600 C120 660 150 700 170 740Z" fill="#d9c4a6" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M120 790 C70 730 80 680 100 660" fill="none" stroke="{O}" stroke-width="5"/></g>
<g id="hen_body">
<ellipse cx="250" cy="1110" rx="170" ry="22" fill="#a6813c" opacity="0.35"/>
<path d="M200 1040 l-10 60 M300 1040 l10 60" stroke="#ff9a3c" stroke-width="14" stroke-linecap="round"/>
<ellipse cx="250" cy="880" rx="175" ry="185" fill="url(#hen_paint)" stroke="{O}" stroke-width="8"/>
</g>
<g id="hen_wing"><path d="M170 870 C200 800 320 800 340 880 C350 950 280 1000 210 980 C180 960 160 920 170 870Z" fill="#ecdcc4" stroke="{O}" stroke-width="7"/><path d="M220 900 q30 25 60 0 M230 940 q25 20 50 0" fill="none" stroke="#cdb793" stroke-width="5"/></g>
<g id="hen_head">
<path d="M300 560 q10 -50 40 -15 q15 -45 45 -5 q30 -30 40 15 q-60 20 -125 5Z" fill="#ff5a4e" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<circle cx="360" cy="640" r="95" fill="url(#hen_paint)" stroke="{O}" stroke-width="8"/>
<path d="M440 630 l55 18 l-55 22Z" fill="#ffb340" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M440 680 q-6 40 12 46 q16 -10 6 -46Z" fill="#ff5a4e" stroke="{O}" stroke-width="6"/>
<ellipse cx="395" cy="668" rx="20" ry="11" fill="#ff9a8a" opacity="0.6"/>
</g>
<g id="hen_eye_sad"><ellipse cx="395" cy="620" rx="12" ry="16" fill="#2c1a12"/><circle cx="399" cy="614" r="4" fill="#fff"/><path d="M372 598 Q392 582 415 588" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"/></g>
<g id="hen_eye_happy"><path d="M378 625 Q395 600 412 625" fill="none" stroke="#2c1a12" stroke-width="9" stroke-linecap="round"/></g>
<g id="dots" fill="{O}"><circle cx="520" cy="560" r="12"/><circle cx="565" cy="540" r="12"/><circle cx="610" cy="520" r="12"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M650 690 c-20 -30 -60 -5 -40 25 l40 40 l40 -40 c20 -30 -20 -55 -40 -25z"/><path d="M540 560 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/><path d="M830 640 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/></g>
<g id="card_egg_1">{egg(*E1, -6, f'<circle cx="{E1[0]+20}" cy="{E1[1]-20}" r="9"/><circle cx="{E1[0]-15}" cy="{E1[1]+30}" r="7"/><circle cx="{E1[0]+30}" cy="{E1[1]+40}" r="6"/>')}</g>
<g id="card_egg_2">{egg(*E2, 5, f'<circle cx="{E2[0]-20}" cy="{E2[1]-30}" r="8"/><circle cx="{E2[0]+15}" cy="{E2[1]+20}" r="9"/><circle cx="{E2[0]-30}" cy="{E2[1]+45}" r="6"/>')}</g>
<g id="card_pebble"><ellipse cx="930" cy="1265" rx="70" ry="52" fill="url(#pebble_paint)" stroke="{O}" stroke-width="7"/><path d="M890 1245 Q900 1230 920 1228" fill="none" stroke="#fff" stroke-width="8" stroke-linecap="round"/><g fill="#b5aea8"><circle cx="950" cy="1280" r="6"/><circle cx="915" cy="1290" r="4"/></g></g>
</svg>
'''
write_svg("Level_14", svg)
