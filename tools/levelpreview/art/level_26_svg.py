from util import *
O = "#3b2a3a"
WOOL, WOOL2, FACE = "#fffaf0", "#e8dccb", "#8a7c86"
L = (200, 560)    # the lamp's shade
PH = (600, 1000)  # the phone on the blanket
wool = lambda cx, cy, s: blob([(cx + dx * s, cy + dy * s, r * s) for dx, dy, r in
                               [(-60, -10, 40), (-35, -45, 40), (5, -58, 42), (45, -42, 40), (65, -5, 38), (40, 25, 36), (-40, 25, 36), (0, 10, 50)]], "url(#wool_paint)", O, 10)
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3f4a7a"/><stop offset="1" stop-color="#5a5f92"/></linearGradient>
<linearGradient id="night" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1c2350"/><stop offset="1" stop-color="#3a3f7a"/></linearGradient>
<radialGradient id="wool_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="{WOOL2}"/></radialGradient>
<linearGradient id="blanket_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7fb4e6"/><stop offset="1" stop-color="#4f82c0"/></linearGradient>
<linearGradient id="wood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b07a4f"/><stop offset="1" stop-color="#82552f"/></linearGradient>
<radialGradient id="glow_paint" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff3b0" stop-opacity="0.95"/><stop offset="0.45" stop-color="#ffe27a" stop-opacity="0.75"/><stop offset="1" stop-color="#ffd24a" stop-opacity="0.35"/></radialGradient>
<radialGradient id="screen_glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#d8f4ff" stop-opacity="0.95"/><stop offset="1" stop-color="#8fd8ff" stop-opacity="0.4"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#wall)"/>
<g fill="#4a5588" opacity="0.6"><circle cx="120" cy="200" r="10"/><circle cx="420" cy="140" r="10"/><circle cx="300" cy="330" r="10"/><circle cx="520" cy="380" r="10"/><circle cx="80" cy="980" r="10"/></g>
<rect x="620" y="140" width="360" height="420" rx="20" fill="url(#night)" stroke="{O}" stroke-width="10"/>
{star(700, 220, 14, "#fff6c8")}{star(910, 450, 12, "#fff6c8")}{star(680, 470, 10, "#fff6c8")}
<path d="M800 140 V560 M620 350 H980" stroke="{O}" stroke-width="10"/>
<path d="M600 130 C660 250 640 420 610 580 L590 580 L590 130Z M1000 130 C940 250 960 420 990 580 L1010 580 L1010 130Z" fill="#c76b8a" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<rect x="-20" y="1250" width="1120" height="210" fill="#6d4a6b"/>
<ellipse cx="560" cy="1350" rx="330" ry="60" fill="#8a6a9a" stroke="{O}" stroke-width="6"/><ellipse cx="560" cy="1350" rx="260" ry="40" fill="none" stroke="#b28fc0" stroke-width="8"/>
<g fill="#ff9ab8" stroke="{O}" stroke-width="6"><ellipse cx="440" cy="1340" rx="62" ry="26"/><ellipse cx="560" cy="1352" rx="62" ry="26"/></g><g fill="#fff" opacity="0.9"><circle cx="470" cy="1336" r="12"/><circle cx="590" cy="1348" r="12"/></g>
</g>
<g id="nightstand"><rect x="70" y="760" width="260" height="280" rx="14" fill="url(#wood)" stroke="{O}" stroke-width="8"/><path d="M80 900 H320" stroke="{O}" stroke-width="6"/><circle cx="200" cy="840" r="10" fill="#ffd23f" stroke="{O}" stroke-width="4"/><circle cx="200" cy="970" r="10" fill="#ffd23f" stroke="{O}" stroke-width="4"/><path d="M95 1040 v60 M305 1040 v60" stroke="{O}" stroke-width="14" stroke-linecap="round"/></g>
<g id="lamp"><path d="M200 640 V740" stroke="{O}" stroke-width="12"/><ellipse cx="200" cy="752" rx="60" ry="14" fill="#c9a0d8" stroke="{O}" stroke-width="7"/>
<path d="M{L[0]-60} {L[1]+70} L{L[0]-35} {L[1]-50} H{L[0]+35} L{L[0]+60} {L[1]+70}Z" fill="#8f7aa3" stroke="{O}" stroke-width="8" stroke-linejoin="round"/></g>
<g id="bed"><rect x="300" y="820" width="760" height="380" rx="24" fill="url(#wood)" stroke="{O}" stroke-width="9"/>
<path d="M330 700 C330 640 400 630 440 640 L440 1200 H330Z" fill="url(#wood)" stroke="{O}" stroke-width="9" stroke-linejoin="round"/>
<ellipse cx="560" cy="830" rx="150" ry="70" fill="#f4f0ff" stroke="{O}" stroke-width="8"/></g>
<g id="lamb_head">
<ellipse cx="480" cy="780" rx="45" ry="24" fill="{FACE}" stroke="{O}" stroke-width="7" transform="rotate(-30 480 780)"/>
<ellipse cx="660" cy="780" rx="45" ry="24" fill="{FACE}" stroke="{O}" stroke-width="7" transform="rotate(30 660 780)"/>
<ellipse cx="570" cy="810" rx="85" ry="95" fill="{FACE}" stroke="{O}" stroke-width="8"/>
<ellipse cx="570" cy="865" rx="50" ry="36" fill="#a89aa4"/>
<ellipse cx="570" cy="852" rx="14" ry="9" fill="#3b2a3a"/>
{wool(570, 730, 0.9)}
<g fill="#ff9a9a" opacity="0.5"><ellipse cx="510" cy="850" rx="14" ry="8"/><ellipse cx="630" cy="850" rx="14" ry="8"/></g>
</g>
<g id="lamb_eyes"><g fill="#fff" stroke="{O}" stroke-width="5"><circle cx="535" cy="800" r="22"/><circle cx="605" cy="800" r="22"/></g><g fill="#2c1a12"><circle cx="537" cy="802" r="10"/><circle cx="603" cy="802" r="10"/></g><g fill="none" stroke="#6e6280" stroke-width="5" stroke-linecap="round"><path d="M516 830 q19 10 38 0"/><path d="M586 830 q19 10 38 0"/></g></g>
<g id="lamb_eyes_shut"><g fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"><path d="M518 806 q17 14 34 0"/><path d="M588 806 q17 14 34 0"/></g></g>
<g id="lamb_mouth"><path d="M556 884 Q570 876 584 884" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"/></g>
<g id="blanket"><path d="M360 900 C500 870 800 880 1060 900 V1190 C800 1210 500 1210 360 1190Z" fill="url(#blanket_paint)" stroke="{O}" stroke-width="9" stroke-linejoin="round"/>
<path d="M360 960 C520 940 800 945 1060 960" fill="none" stroke="#fff" stroke-width="10" opacity="0.6"/>
<g fill="#fff" opacity="0.55">{star(520, 1080, 22, "#fff")}{star(760, 1120, 18, "#fff")}{star(930, 1040, 20, "#fff")}</g>
</g>
<g id="phone"><rect x="{PH[0]-40}" y="{PH[1]-62}" width="80" height="124" rx="14" fill="#2b2b3a" stroke="{O}" stroke-width="7" transform="rotate(-12 {PH[0]} {PH[1]})"/><rect x="{PH[0]-30}" y="{PH[1]-50}" width="60" height="96" rx="6" fill="#141826" transform="rotate(-12 {PH[0]} {PH[1]})"/></g>
<g id="hoof"><ellipse cx="{PH[0]+40}" cy="{PH[1]-50}" rx="30" ry="24" fill="{WOOL}" stroke="{O}" stroke-width="6"/><path d="M{PH[0]+30} {PH[1]-70} v18" stroke="{O}" stroke-width="5"/></g>
<g id="zzz" fill="none" stroke="#fff6c8" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"><path d="M700 640 h34 l-34 36 h34"/><path d="M760 560 h26 l-26 28 h26"/><path d="M810 490 h20 l-20 22 h20"/></g>
<g id="card_glow"><circle cx="{L[0]}" cy="{L[1]+10}" r="140" fill="url(#glow_paint)"/><path d="M{L[0]-60} {L[1]+70} L{L[0]-35} {L[1]-50} H{L[0]+35} L{L[0]+60} {L[1]+70}Z" fill="#ffe48a" stroke="{O}" stroke-width="8" stroke-linejoin="round"/></g>
<g id="card_screen"><ellipse cx="{PH[0]}" cy="{PH[1]}" rx="120" ry="105" fill="url(#screen_glow)"/><rect x="{PH[0]-30}" y="{PH[1]-50}" width="60" height="96" rx="6" fill="#bfeaff" stroke="{O}" stroke-width="4" transform="rotate(-12 {PH[0]} {PH[1]})"/><g transform="rotate(-12 {PH[0]} {PH[1]})" fill="#6fb8e6"><rect x="{PH[0]-20}" y="{PH[1]-36}" width="40" height="24" rx="4"/><rect x="{PH[0]-20}" y="{PH[1]-4}" width="40" height="8" rx="4"/><rect x="{PH[0]-20}" y="{PH[1]+12}" width="28" height="8" rx="4"/></g></g>
<g id="card_moon"><circle cx="880" cy="250" r="58" fill="#fff3c4" stroke="#fff" stroke-width="2"/><circle cx="905" cy="232" r="50" fill="#1e2552"/></g>
</svg>
'''
write_svg("Level_26", svg)
