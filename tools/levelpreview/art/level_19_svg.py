from util import *
O = "#4a2f27"
BLUE, BLUE2 = "#6cc3f0", "#3f95cf"
C = (300, 640)  # cage centre
def bird(x, y, c1, c2, s=1.0, flip=False):
    sx = -s if flip else s
    return f'''<g transform="translate({x} {y}) scale({sx:.2f} {s:.2f})">
<path d="M-40 10 L-85 -5 L-78 25Z" fill="{c2}" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<ellipse cx="0" cy="0" rx="52" ry="44" fill="{c1}" stroke="{O}" stroke-width="7"/>
<ellipse cx="8" cy="14" rx="28" ry="20" fill="#fff4e4"/>
<circle cx="30" cy="-30" r="32" fill="{c1}" stroke="{O}" stroke-width="7"/>
<path d="M58 -32 l24 8 l-24 8Z" fill="#ffb340" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<circle cx="40" cy="-36" r="6" fill="#2c1a12"/><circle cx="42" cy="-38" r="2" fill="#fff"/>
<path d="M-20 -10 C-10 -30 20 -20 15 5 C5 20 -20 15 -20 -10Z" fill="{c2}" stroke="{O}" stroke-width="5"/>
<path d="M-8 42 v14 M10 42 v14" stroke="#ffb340" stroke-width="6" stroke-linecap="round"/>
</g>'''
bars = "".join('<path d="M%d %d V%d"/>' % (C[0] + dx, C[1] - 150 + abs(dx) // 3, C[1] + 220) for dx in range(-135, 136, 45))
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffe1e8"/><stop offset="1" stop-color="#f7c6d2"/></linearGradient>
<linearGradient id="view" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8fd0f3"/><stop offset="1" stop-color="#d8f1ff"/></linearGradient>
<linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#c98a5a"/><stop offset="1" stop-color="#a86a3c"/></linearGradient>
<linearGradient id="curtain_paint" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#ffd23f"/><stop offset="1" stop-color="#f2a93a"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#wall)"/>
<g fill="#f4aebf" opacity="0.5">{"".join(star(x, y, 14, "#f4aebf") for y in range(120, 1150, 170) for x in range(80 + (y // 170 % 2) * 85, 1080, 170))}</g>
<rect x="600" y="220" width="400" height="520" rx="20" fill="url(#view)" stroke="{O}" stroke-width="10"/>
<path d="M610 560 Q720 500 820 540 T990 520 V730 H610Z" fill="#8cc866"/>
<path d="M600 420 C700 430 800 400 1000 380" fill="none" stroke="#8a5a36" stroke-width="22" stroke-linecap="round"/>
{blob([(980, 360, 50), (940, 340, 36), (700, 420, 30)], "#6fb152", O, 8)}
<rect x="580" y="730" width="440" height="40" rx="10" fill="#fff6ea" stroke="{O}" stroke-width="8"/>
<rect y="1140" width="1080" height="300" fill="url(#floor)"/>
<rect y="1120" width="1080" height="30" fill="#fff6ea" stroke="{O}" stroke-width="6"/>
<path d="M{C[0]} 0 V{C[1]-230}" stroke="{O}" stroke-width="8"/>
</g>
<g id="friends">{bird(820, 365, "#ffd23f", "#f2a93a", 0.8)}{bird(945, 345, "#ff8fb1", "#e8607e", 0.8, flip=True)}</g>
<g id="friend_notes" fill="{O}">{"".join('<g transform="translate(%d %d) scale(1.6)"><ellipse cx="0" cy="0" rx="13" ry="10"/><path d="M10 0 V-40 l16 8" fill="none" stroke="#4a2f27" stroke-width="6" stroke-linejoin="round"/></g>' % p for p in [(800, 275), (880, 245), (960, 280)])}</g>
<g id="cage_top"><path d="M{C[0]-150} {C[1]-110} Q{C[0]} {C[1]-290} {C[0]+150} {C[1]-110}" fill="none" stroke="{O}" stroke-width="18"/><path d="M{C[0]-150} {C[1]-110} Q{C[0]} {C[1]-290} {C[0]+150} {C[1]-110}" fill="none" stroke="#ffd23f" stroke-width="8"/><circle cx="{C[0]}" cy="{C[1]-205}" r="18" fill="#ffd23f" stroke="{O}" stroke-width="7"/></g>
<g id="perch"><path d="M{C[0]-110} {C[1]+120} H{C[0]+110}" stroke="{O}" stroke-width="16" stroke-linecap="round"/><path d="M{C[0]-110} {C[1]+120} H{C[0]+110}" stroke="#d99a5e" stroke-width="7" stroke-linecap="round"/></g>
<g id="bird">{bird(C[0], C[1] + 47, BLUE, BLUE2, 1.3)}</g>
<g id="bird_sad"><path d="M{C[0]+30} {C[1]-20} l36 8" stroke="{O}" stroke-width="6" stroke-linecap="round"/><path d="M{C[0]+62} {C[1]+6} C{C[0]+55} {C[1]+20} {C[0]+55} {C[1]+30} {C[0]+62} {C[1]+32} C{C[0]+69} {C[1]+30} {C[0]+69} {C[1]+20} {C[0]+62} {C[1]+6}Z" fill="#7cc4ea" stroke="{O}" stroke-width="4"/></g>
<g id="bird_notes" fill="{O}">{"".join('<g transform="translate(%d %d) scale(1.6)"><ellipse cx="0" cy="0" rx="13" ry="10"/><path d="M10 0 V-40 l16 8" fill="none" stroke="#4a2f27" stroke-width="6" stroke-linejoin="round"/></g>' % p for p in [(C[0] + 90, C[1] - 40), (C[0] + 150, C[1] - 90)])}</g>
<g id="cage_floor"><path d="M{C[0]-165} {C[1]+215} H{C[0]+165} L{C[0]+140} {C[1]+260} H{C[0]-140}Z" fill="#ffd23f" stroke="{O}" stroke-width="8" stroke-linejoin="round"/></g>
<g id="armchair"><g transform="translate(560 0)"><path d="M60 1150 V960 C60 900 100 880 150 880 H380 C430 880 470 900 470 960 V1150Z" fill="#7ab8a8" stroke="{O}" stroke-width="8" stroke-linejoin="round"/><rect x="30" y="1010" width="90" height="150" rx="30" fill="#5f9d8e" stroke="{O}" stroke-width="8"/><rect x="410" y="1010" width="90" height="150" rx="30" fill="#5f9d8e" stroke="{O}" stroke-width="8"/><rect x="110" y="1050" width="310" height="70" rx="24" fill="#8fcab9" stroke="{O}" stroke-width="7"/></g></g>
<g id="card_curtain"><path d="M520 190 H650 C640 350 610 560 650 800 H560 C520 620 540 400 520 190Z" fill="url(#curtain_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/><path d="M560 250 C570 420 560 600 590 780" fill="none" stroke="#e0902c" stroke-width="8"/><rect x="500" y="170" width="540" height="30" rx="14" fill="#d99a5e" stroke="{O}" stroke-width="7"/></g>
<g id="card_cage" fill="none" stroke-linecap="round">
<g stroke="{O}" stroke-width="16">{bars}</g><g stroke="#ffd23f" stroke-width="7">{bars}</g>
<path d="M{C[0]-150} {C[1]+40} H{C[0]+150}" stroke="{O}" stroke-width="16"/><path d="M{C[0]-150} {C[1]+40} H{C[0]+150}" stroke="#ffd23f" stroke-width="7"/>
</g>
</svg>
'''
write_svg("Level_19", svg)
