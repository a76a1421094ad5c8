from util import *
import math
O = "#4a2f27"
FUR, FUR2 = "#c98a52", "#a8683a"
def fuzzy(cx, cy, r, n=14, bump=9):
    pts = []
    for i in range(n):
        a0 = 2 * math.pi * i / n
        a1 = 2 * math.pi * (i + 1) / n
        am = (a0 + a1) / 2
        pts.append("Q%.0f %.0f %.0f %.0f" % (cx + (r + bump) * math.cos(am) * 1.08, cy + (r + bump) * math.sin(am) * 1.08, cx + r * math.cos(a1), cy + r * math.sin(a1)))
    return "M%.0f %.0f" % (cx + r, cy) + "".join(pts) + "Z"
zed = lambda x, y, s: '<path transform="translate(%d %d) scale(%.2f)" d="M-20 -20 H20 L-20 20 H20" fill="none" stroke="#7c6bc4" stroke-width="10" stroke-linecap="round" stroke-linejoin="round"/>' % (x, y, s)
quilt = "".join('<rect x="%d" y="%d" width="90" height="86" fill="#f4845f"/>' % (130 + 90 * i, 905 + 86 * j) for i in range(9) for j in range(5) if (i + j) % 2 == 0)
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#cfe3d4"/><stop offset="1" stop-color="#f4ecd6"/></linearGradient>
<linearGradient id="wood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#c98a5a"/><stop offset="1" stop-color="#a36a40"/></linearGradient>
<radialGradient id="fur" cx="0.42" cy="0.35" r="0.75"><stop offset="0" stop-color="#dca06a"/><stop offset="1" stop-color="{FUR2}"/></radialGradient>
<linearGradient id="curtain" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#7d6fc9"/><stop offset="0.5" stop-color="#9a8ee0"/><stop offset="1" stop-color="#7d6fc9"/></linearGradient>
<linearGradient id="morning" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8fd0f0"/><stop offset="1" stop-color="#ffe6b0"/></linearGradient>
<radialGradient id="muff" cx="0.4" cy="0.35" r="0.75"><stop offset="0" stop-color="#ffc4d6"/><stop offset="1" stop-color="#f1789e"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#wall)"/>
<g fill="#bcd8c4">{"".join('<rect x="%d" y="0" width="30" height="1440"/>' % x for x in range(40, 1080, 120))}</g>
<rect x="700" y="150" width="280" height="320" rx="20" fill="url(#morning)" stroke="{O}" stroke-width="9"/>
<circle cx="840" cy="330" r="60" fill="#ffd35c"/>
<path d="M840 150 V470 M700 310 H980" stroke="#f4ecd6" stroke-width="12"/>
<rect x="60" y="410" width="300" height="26" rx="8" fill="url(#wood)" stroke="{O}" stroke-width="6"/>
<rect y="1300" width="1080" height="140" fill="#b98a62"/>
<path d="M150 720 Q150 450 540 450 Q930 450 930 720Z" fill="url(#wood)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M220 700 Q220 520 540 520 Q860 520 860 700Z" fill="#d9a070" opacity="0.6"/>
<rect x="110" y="1180" width="860" height="160" rx="20" fill="url(#wood)" stroke="{O}" stroke-width="8"/>
<rect x="125" y="860" width="830" height="380" rx="16" fill="#fffaf2" stroke="{O}" stroke-width="6"/>
<path d="M250 620 Q540 560 830 620 Q860 700 830 800 Q540 850 250 800 Q220 700 250 620Z" fill="#fffaf2" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
</g>
<g id="alarm_clock">
<path d="M150 318 L130 300 M290 318 L310 300" stroke="{O}" stroke-width="12" stroke-linecap="round"/>
<circle cx="160" cy="260" r="36" fill="#ffd23f" stroke="{O}" stroke-width="7"/><circle cx="280" cy="260" r="36" fill="#ffd23f" stroke="{O}" stroke-width="7"/>
<circle cx="220" cy="320" r="88" fill="#ff6b5c" stroke="{O}" stroke-width="8"/>
<circle cx="220" cy="320" r="66" fill="#fffaf0" stroke="{O}" stroke-width="5"/>
<path d="M220 320 V275 M220 320 L252 335" stroke="{O}" stroke-width="7" stroke-linecap="round"/>
<path d="M203 210 h34" stroke="{O}" stroke-width="12" stroke-linecap="round"/>
</g>
<g id="ring_lines" fill="none" stroke="#ff6b5c" stroke-width="9" stroke-linecap="round"><path d="M95 200 q-25 40 0 80 M70 180 q-40 60 0 120 M345 200 q25 40 0 80 M370 180 q40 60 0 120"/></g>
<g id="bear_arm_l"><path d="M420 880 C380 800 350 720 340 650" fill="none" stroke="{O}" stroke-width="78" stroke-linecap="round"/><path d="M420 880 C380 800 350 720 340 650" fill="none" stroke="url(#fur)" stroke-width="64" stroke-linecap="round"/><ellipse cx="338" cy="640" rx="22" ry="16" fill="#f6d7b0"/></g>
<g id="bear_arm_r"><path d="M660 880 C700 800 730 720 740 650" fill="none" stroke="{O}" stroke-width="78" stroke-linecap="round"/><path d="M660 880 C700 800 730 720 740 650" fill="none" stroke="url(#fur)" stroke-width="64" stroke-linecap="round"/><ellipse cx="742" cy="640" rx="22" ry="16" fill="#f6d7b0"/></g>
<g id="bear_body"><path d="M360 1200 Q340 840 540 830 Q740 840 720 1200Z" fill="#6fa8dc" stroke="{O}" stroke-width="7"/><path d="M420 900 V1190 M540 880 V1200 M660 900 V1190" stroke="#9cc6ec" stroke-width="18" stroke-linecap="round"/><g fill="#fffaf2" stroke="{O}" stroke-width="4"><circle cx="540" cy="960" r="10"/><circle cx="540" cy="1040" r="10"/></g></g>
<g id="bear_head">
<circle cx="420" cy="575" r="52" fill="url(#fur)" stroke="{O}" stroke-width="7"/><circle cx="660" cy="575" r="52" fill="url(#fur)" stroke="{O}" stroke-width="7"/>
<circle cx="420" cy="575" r="26" fill="#e9b48a"/><circle cx="660" cy="575" r="26" fill="#e9b48a"/>
<ellipse cx="540" cy="690" rx="165" ry="150" fill="url(#fur)" stroke="{O}" stroke-width="7"/>
<ellipse cx="540" cy="750" rx="75" ry="58" fill="#f6d7b0" stroke="{O}" stroke-width="5" stroke-opacity="0.4"/>
<ellipse cx="540" cy="722" rx="28" ry="19" fill="#3a2620"/><ellipse cx="531" cy="716" rx="9" ry="5" fill="#fff" opacity="0.7"/>
<g fill="#ff9a8a" opacity="0.5"><ellipse cx="440" cy="745" rx="24" ry="14"/><ellipse cx="640" cy="745" rx="24" ry="14"/></g>
</g>
<g id="bear_eyes"><g fill="#fff" stroke="{O}" stroke-width="5"><circle cx="482" cy="665" r="24"/><circle cx="598" cy="665" r="24"/></g><g fill="#2c1a12"><circle cx="482" cy="668" r="13"/><circle cx="598" cy="668" r="13"/></g></g>
<g id="bear_eyes_sleep" fill="none" stroke="#2c1a12" stroke-width="8" stroke-linecap="round"><path d="M458 665 Q482 685 506 665"/><path d="M574 665 Q598 685 622 665"/></g>
<g id="bear_mouth"><ellipse cx="540" cy="775" rx="18" ry="14" fill="#8c3b3b" stroke="{O}" stroke-width="5"/></g>
<g id="bear_smile"><path d="M505 765 Q540 800 575 765" fill="#c8454a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/></g>
<g id="startle" fill="none" stroke="#ff6b5c" stroke-width="12" stroke-linecap="round"><path d="M350 480 l-36 -36 M405 450 l-12 -50 M330 545 l-50 -10 M730 480 l36 -36 M675 450 l12 -50 M750 545 l50 -10"/></g>
<g id="zzz">{zed(780, 730, 1.0)}{zed(840, 665, 0.8)}{zed(890, 610, 0.6)}</g>
<g id="card_earmuffs">
<path d="M395 560 C400 420 680 420 685 560" fill="none" stroke="{O}" stroke-width="34" stroke-linecap="round"/>
<path d="M395 560 C400 420 680 420 685 560" fill="none" stroke="#8a7ad8" stroke-width="20" stroke-linecap="round"/>
<path d="{fuzzy(410, 585, 66)}" fill="url(#muff)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="{fuzzy(670, 585, 66)}" fill="url(#muff)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<g fill="#fff" opacity="0.5"><ellipse cx="392" cy="560" rx="20" ry="12"/><ellipse cx="652" cy="560" rx="20" ry="12"/></g>
</g>
<g id="card_blanket">
<path d="M120 860 Q540 800 960 860 L975 1350 L105 1350Z" fill="#f7b267"/>
{quilt}
<path d="M120 860 Q540 800 960 860 L975 1350 L105 1350Z" fill="none" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M120 860 Q540 800 960 860 L962 905 Q540 845 118 905Z" fill="#fffaf2" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="card_curtain">
<rect x="680" y="130" width="320" height="26" rx="12" fill="url(#wood)" stroke="{O}" stroke-width="6"/>
<path d="M690 150 Q700 320 690 490 Q770 500 845 490 Q835 320 845 150Z" fill="url(#curtain)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M835 150 Q845 320 835 490 Q910 500 990 490 Q980 320 990 150Z" fill="url(#curtain)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M735 170 Q745 320 735 470 M790 170 Q800 320 790 470 M885 170 Q895 320 885 470 M940 170 Q950 320 940 470" fill="none" stroke="#6a5cb8" stroke-width="6" stroke-linecap="round"/>
</g>
</svg>
'''
write_svg("Level_7", svg)
