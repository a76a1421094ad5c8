from util import *
O = "#4a2f27"
MOUSE, CHEESE = (180, 1200), (880, 420)
def mouse(x, y, rot):
    return f'''<g transform="translate({x} {y}) rotate({rot})">
<path d="M0 50 C20 90 -20 110 10 150" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"/>
<path d="M0 -70 C40 -40 50 20 0 55 C-50 20 -40 -40 0 -70Z" fill="#c9c3c0" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<circle cx="-30" cy="-35" r="22" fill="#c9c3c0" stroke="{O}" stroke-width="6"/><circle cx="-30" cy="-35" r="11" fill="#f4a8b8"/>
<circle cx="30" cy="-35" r="22" fill="#c9c3c0" stroke="{O}" stroke-width="6"/><circle cx="30" cy="-35" r="11" fill="#f4a8b8"/>
<circle cx="0" cy="-72" r="9" fill="#f07c94" stroke="{O}" stroke-width="4"/>
<g fill="#2c1a12"><circle cx="-12" cy="-50" r="6"/><circle cx="12" cy="-50" r="6"/></g>
<path d="M-8 -70 l-34 -8 M-8 -66 l-32 6 M8 -70 l34 -8 M8 -66 l32 6" stroke="{O}" stroke-width="3" stroke-linecap="round"/>
</g>'''
tiles = "".join('<rect x="%d" y="%d" width="120" height="120" fill="#f6e3c3"/>' % (x, y) for y in range(0, 1440, 120) for x in range((y // 120 % 2) * 120, 1080, 240))
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<radialGradient id="fur" cx="0.45" cy="0.4" r="0.7"><stop offset="0" stop-color="#ffb45e"/><stop offset="1" stop-color="#e8862f"/></radialGradient>
<linearGradient id="cheese_paint" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#ffe066"/><stop offset="1" stop-color="#f5b62c"/></linearGradient>
<radialGradient id="rug_paint" cx="0.5" cy="0.5" r="0.6"><stop offset="0" stop-color="#9fd4c8"/><stop offset="1" stop-color="#6fb5a6"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="#fbf0dc"/>{tiles}
<rect x="0" y="0" width="1080" height="60" fill="#d9a46a" stroke="{O}" stroke-width="6"/>
<rect x="0" y="0" width="50" height="1440" fill="#d9a46a" stroke="{O}" stroke-width="6"/>
<path d="M50 1120 A90 90 0 0 1 50 1300Z" fill="#3a2620" stroke="{O}" stroke-width="7"/>
</g>
<g id="rug"><ellipse cx="540" cy="800" rx="300" ry="230" fill="url(#rug_paint)" stroke="{O}" stroke-width="8"/><ellipse cx="540" cy="800" rx="250" ry="185" fill="none" stroke="#fff" stroke-width="8" stroke-dasharray="24 16" opacity="0.7"/></g>
<g id="trap"><g transform="rotate(-8 160 730)">
<rect x="95" y="695" width="140" height="72" rx="10" fill="#d99a5e" stroke="{O}" stroke-width="7"/>
<rect x="110" y="708" width="110" height="46" rx="6" fill="none" stroke="#8a8f9e" stroke-width="8"/>
<path d="M165 708 V754" stroke="#8a8f9e" stroke-width="8"/><circle cx="190" cy="731" r="10" fill="#ffe066" stroke="{O}" stroke-width="4"/>
</g></g>
<g id="plate"><ellipse cx="{CHEESE[0]}" cy="{CHEESE[1]}" rx="120" ry="100" fill="#fff" stroke="{O}" stroke-width="8"/><ellipse cx="{CHEESE[0]}" cy="{CHEESE[1]}" rx="90" ry="72" fill="none" stroke="#cfe3ee" stroke-width="8"/></g>
<g id="cheese"><path d="M{CHEESE[0]-70} {CHEESE[1]+40} L{CHEESE[0]+60} {CHEESE[1]-60} L{CHEESE[0]+70} {CHEESE[1]+40}Z" fill="url(#cheese_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><g fill="#e7a21f" stroke="{O}" stroke-width="4"><circle cx="{CHEESE[0]+20}" cy="{CHEESE[1]+10}" r="14"/><circle cx="{CHEESE[0]+45}" cy="{CHEESE[1]-20}" r="9"/><circle cx="{CHEESE[0]-20}" cy="{CHEESE[1]+28}" r="8"/></g></g>
<g id="cheese_bite"><circle cx="{CHEESE[0]-40}" cy="{CHEESE[1]+20}" r="26" fill="#fff" stroke="{O}" stroke-width="6"/><circle cx="{CHEESE[0]-40}" cy="{CHEESE[1]+20}" r="20" fill="#fff"/></g>
<g id="smell" fill="none" stroke="#f5b62c" stroke-width="7" stroke-linecap="round"><path d="M780 300 q-15 -25 0 -50 q15 -25 0 -50"/><path d="M840 270 q-15 -25 0 -50 q15 -25 0 -50"/><path d="M700 340 q-15 -25 0 -50 q15 -25 0 -50"/></g>
<g id="cat_tail"><path d="M700 900 C780 960 860 900 930 950 C980 985 1010 960 1020 930" fill="none" stroke="{O}" stroke-width="56" stroke-linecap="round"/><path d="M700 900 C780 960 860 900 930 950 C980 985 1010 960 1020 930" fill="none" stroke="#f09a45" stroke-width="40" stroke-linecap="round"/><circle cx="1020" cy="930" r="20" fill="#fff2dc"/></g>
<g id="cat_body">
<ellipse cx="545" cy="810" rx="200" ry="150" fill="url(#fur)" stroke="{O}" stroke-width="8"/>
<g fill="none" stroke="#c96a20" stroke-width="10" stroke-linecap="round" opacity="0.7"><path d="M560 680 q20 30 0 60"/><path d="M630 690 q20 30 0 60"/><path d="M690 730 q15 25 0 50"/></g>
<path d="M380 850 C420 930 520 950 600 930" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round" opacity="0.5"/>
</g>
<g id="cat_head">
<path d="M370 700 L350 610 L430 660Z M500 690 L540 610 L560 705Z" fill="url(#fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M372 690 L362 640 L410 668Z" fill="#f4a8b8"/>
<ellipse cx="455" cy="760" rx="115" ry="95" fill="url(#fur)" stroke="{O}" stroke-width="8"/>
<ellipse cx="455" cy="800" rx="60" ry="40" fill="#fff2dc"/>
<g fill="none" stroke="{O}" stroke-width="8" stroke-linecap="round"><path d="M395 750 q20 15 40 0"/><path d="M475 750 q20 15 40 0"/></g>
<path d="M448 785 l14 0 l-7 9z" fill="#f07c94" stroke="{O}" stroke-width="4" stroke-linejoin="round"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="385" cy="795" rx="18" ry="10"/><ellipse cx="525" cy="795" rx="18" ry="10"/></g>
</g>
<g id="cat_ear"><path d="M500 690 L540 610 L560 705Z" fill="url(#fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M515 685 L538 635 L548 695Z" fill="#f4a8b8"/></g>
<g id="zzz" fill="none" stroke="{O}" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"><path d="M300 600 h34 l-34 36 h34"/><path d="M250 520 h26 l-26 28 h26"/></g>
<g id="mouse_home">{mouse(MOUSE[0], MOUSE[1], 35)}</g>
<g id="mouse_cheese">{mouse(CHEESE[0] - 150, CHEESE[1] + 70, 60)}</g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M700 330 c-15 -22 -45 -4 -30 19 l30 30 l30 -30 c15 -23 -15 -41 -30 -19z"/><path d="M980 300 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/></g>
</svg>
'''
write_svg("Level_15", svg)
