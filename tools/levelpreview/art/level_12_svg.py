from util import *
O = "#4a2f27"
MINT, MINT2, STEEL = "#8fdccf", "#5bb8aa", "#c9d3dd"
PLUG = (480, 1250)
SOCKET = (930, 720)
PATH = [PLUG, (490, 1100), (520, 870), (700, 815), (900, 800), SOCKET]
def poly(pts):
    return "M%d %d " % pts[0] + " ".join("L%d %d" % p for p in pts[1:])
def smooth(pts):
    d = "M%d %d" % pts[0]
    for a, b in zip(pts, pts[1:]):
        d += " Q%d %d %d %d" % (a[0], a[1], (a[0] + b[0]) // 2, (a[1] + b[1]) // 2)
    return d + " L%d %d" % pts[-1]
CABLE = "M350 1020 C420 1090 400 1180 %d %d" % (PLUG[0], PLUG[1] - 40) + smooth(PATH)[len("M%d %d" % PLUG):]
plug = lambda x, y, rot: f'<g transform="translate({x} {y}) rotate({rot})"><rect x="-26" y="-34" width="52" height="56" rx="12" fill="#f2f2f2" stroke="{O}" stroke-width="7"/><path d="M-12 -34 v-24 M12 -34 v-24" stroke="{O}" stroke-width="9" stroke-linecap="round"/></g>'
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#cfe7f5"/><stop offset="1" stop-color="#b3d6ec"/></linearGradient>
<linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#9aa7c7"/><stop offset="1" stop-color="#7a86a8"/></linearGradient>
<linearGradient id="metal" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="{MINT}"/><stop offset="1" stop-color="{MINT2}"/></linearGradient>
<radialGradient id="water" cx="0.4" cy="0.35" r="0.8"><stop offset="0" stop-color="#d8f3ff" stop-opacity="0.9"/><stop offset="1" stop-color="#6fc3ea" stop-opacity="0.9"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#wall)"/>
<g stroke="#a6cbe3" stroke-width="6" opacity="0.7">{"".join('<path d="M%d 0 V1160"/>' % x for x in range(90, 1080, 180))}</g>
<rect x="640" y="150" width="300" height="230" rx="16" fill="#fff8ea" stroke="{O}" stroke-width="8"/>
<path d="M660 360 Q720 250 790 300 T920 280 V360Z" fill="#ffb46b" opacity="0.8"/><circle cx="860" cy="230" r="28" fill="#ffd23f"/>
<rect y="1160" width="1080" height="280" fill="url(#floor)"/>
<rect y="1140" width="1080" height="30" fill="#eef4f8" stroke="{O}" stroke-width="6"/>
<g stroke="#6a7596" stroke-width="5" opacity="0.6"><path d="M0 1270 H1080 M0 1380 H1080 M250 1170 V1270 M640 1270 V1380 M880 1170 V1270"/></g>
<rect x="{SOCKET[0]-58}" y="{SOCKET[1]-70}" width="116" height="140" rx="20" fill="#fdfdfd" stroke="{O}" stroke-width="8"/>
<circle cx="{SOCKET[0]}" cy="{SOCKET[1]}" r="36" fill="#e6ebf0" stroke="{O}" stroke-width="5"/>
<g fill="{O}"><rect x="{SOCKET[0]-18}" y="{SOCKET[1]-14}" width="9" height="26" rx="4"/><rect x="{SOCKET[0]+9}" y="{SOCKET[1]-14}" width="9" height="26" rx="4"/></g>
</g>
<g id="shelf">
<ellipse cx="675" cy="1165" rx="150" ry="16" fill="#4d5a80" opacity="0.3"/>
<path d="M590 1100 L575 1160 M760 1100 L775 1160" stroke="{O}" stroke-width="22" stroke-linecap="round"/><path d="M590 1100 L575 1160 M760 1100 L775 1160" stroke="#d99a5e" stroke-width="10" stroke-linecap="round"/>
<rect x="550" y="1078" width="250" height="30" rx="12" fill="#e9a86a" stroke="{O}" stroke-width="8"/>
</g>
<g id="bowl_back"><g transform="translate(65 70)"><path d="M510 1012 C470 960 470 880 530 850 L690 850 C750 880 750 960 710 1012Z" fill="url(#water)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M520 872 Q610 890 700 872" fill="none" stroke="#fff" stroke-width="6" opacity="0.8"/>
<g fill="#7ccf6a" stroke="{O}" stroke-width="4"><path d="M560 1010 C540 960 575 950 560 905 C590 940 570 970 585 1010Z"/><path d="M650 1010 C670 970 640 950 660 920 C680 955 665 980 675 1010Z"/></g>
<g fill="#fff" opacity="0.7"><circle cx="600" cy="900" r="7"/><circle cx="615" cy="875" r="5"/></g></g></g>
<g id="fish"><g transform="translate(65 70)"><path d="M590 950 C610 915 665 915 680 950 C665 985 610 985 590 950Z" fill="#ff8c42" stroke="{O}" stroke-width="6"/><path d="M592 950 L560 925 L565 975Z" fill="#ff6f3c" stroke="{O}" stroke-width="5" stroke-linejoin="round"/><circle cx="660" cy="944" r="6" fill="#2c1a12"/></g></g>
<g id="bowl_glass"><g transform="translate(65 70)"><path d="M510 1012 C470 960 470 880 530 850 L690 850 C750 880 750 960 710 1012Z" fill="none" stroke="{O}" stroke-width="8" stroke-linejoin="round"/><path d="M505 920 C505 890 515 875 530 868" fill="none" stroke="#fff" stroke-width="10" stroke-linecap="round" opacity="0.8"/></g></g>
<g id="cable_loose"><path d="M350 1020 C420 1090 400 1180 {PLUG[0]} {PLUG[1]-40}" fill="none" stroke="{O}" stroke-width="20" stroke-linecap="round"/><path d="M350 1020 C420 1090 400 1180 {PLUG[0]} {PLUG[1]-40}" fill="none" stroke="#5b6178" stroke-width="10" stroke-linecap="round"/>{plug(PLUG[0], PLUG[1], 200)}</g>
<g id="cable_plugged"><path d="{CABLE}" fill="none" stroke="{O}" stroke-width="20" stroke-linecap="round" stroke-linejoin="round"/><path d="{CABLE}" fill="none" stroke="#5b6178" stroke-width="10" stroke-linecap="round" stroke-linejoin="round"/>{plug(SOCKET[0], SOCKET[1] + 44, 0)}</g>
<g id="robot_arm_l"><path d="M170 880 C120 940 110 1000 120 1060" fill="none" stroke="{O}" stroke-width="40" stroke-linecap="round"/><path d="M170 880 C120 940 110 1000 120 1060" fill="none" stroke="{STEEL}" stroke-width="26" stroke-linecap="round"/><circle cx="120" cy="1070" r="26" fill="{MINT}" stroke="{O}" stroke-width="7"/></g>
<g id="robot_body">
<ellipse cx="250" cy="1160" rx="170" ry="22" fill="#4d5a80" opacity="0.35"/>
<rect x="170" y="1060" width="50" height="95" rx="20" fill="{STEEL}" stroke="{O}" stroke-width="7"/><rect x="280" y="1060" width="50" height="95" rx="20" fill="{STEEL}" stroke="{O}" stroke-width="7"/>
<ellipse cx="195" cy="1155" rx="48" ry="20" fill="{MINT2}" stroke="{O}" stroke-width="7"/><ellipse cx="305" cy="1155" rx="48" ry="20" fill="{MINT2}" stroke="{O}" stroke-width="7"/>
<rect x="140" y="840" width="220" height="240" rx="50" fill="url(#metal)" stroke="{O}" stroke-width="8"/>
<rect x="190" y="900" width="120" height="80" rx="16" fill="#2f3a5a" stroke="{O}" stroke-width="6"/>
<g fill="#ffd23f" stroke="{O}" stroke-width="4"><circle cx="215" cy="1020" r="12"/><circle cx="250" cy="1020" r="12" fill="#ff6f8e"/><circle cx="285" cy="1020" r="12" fill="#7cc4ea"/></g>
</g>
<g id="battery_bars"><rect x="205" y="920" width="20" height="40" rx="4" fill="#ff5a4e"/></g>
<g id="battery_full"><rect x="205" y="920" width="20" height="40" rx="4" fill="#7ee07a"/><rect x="232" y="920" width="20" height="40" rx="4" fill="#7ee07a"/><rect x="259" y="920" width="20" height="40" rx="4" fill="#7ee07a"/><rect x="286" y="920" width="14" height="40" rx="4" fill="#7ee07a"/></g>
<g id="robot_arm_r"><path d="M330 880 C380 940 390 1000 380 1060" fill="none" stroke="{O}" stroke-width="40" stroke-linecap="round"/><path d="M330 880 C380 940 390 1000 380 1060" fill="none" stroke="{STEEL}" stroke-width="26" stroke-linecap="round"/><circle cx="380" cy="1070" r="26" fill="{MINT}" stroke="{O}" stroke-width="7"/></g>
<g id="robot_head">
<path d="M250 600 V540" stroke="{O}" stroke-width="10"/>
<rect x="120" y="600" width="260" height="220" rx="60" fill="url(#metal)" stroke="{O}" stroke-width="8"/>
<rect x="98" y="670" width="30" height="80" rx="12" fill="{STEEL}" stroke="{O}" stroke-width="6"/><rect x="372" y="670" width="30" height="80" rx="12" fill="{STEEL}" stroke="{O}" stroke-width="6"/>
<rect x="155" y="640" width="190" height="140" rx="36" fill="#2f3a5a" stroke="{O}" stroke-width="6"/>
</g>
<g id="antenna_light"><circle cx="250" cy="528" r="22" fill="#ff8a72" stroke="{O}" stroke-width="7"/></g>
<g id="eyes_low" fill="none" stroke="#ffb24a" stroke-width="10" stroke-linecap="round"><path d="M190 715 Q210 728 230 715"/><path d="M270 715 Q290 728 310 715"/><path d="M228 752 Q250 744 272 752"/></g>
<g id="eyes_on"><g fill="#7ff0ff"><circle cx="210" cy="700" r="24"/><circle cx="290" cy="700" r="24"/></g><g fill="#fff"><circle cx="218" cy="692" r="8"/><circle cx="298" cy="692" r="8"/></g><path d="M215 745 Q250 775 285 745" fill="none" stroke="#7ff0ff" stroke-width="10" stroke-linecap="round"/></g>
<g id="zzz" fill="none" stroke="{O}" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"><path d="M420 560 h34 l-34 36 h34"/><path d="M470 480 h26 l-26 28 h26"/></g>
<g id="sparks">{star(470, 640, 30, "#ffd23f")}{star(60, 600, 24, "#ffd23f")}{star(430, 470, 20, "#fff3a6")}{star(110, 480, 18, "#fff3a6")}</g>
</svg>
'''
write_svg("Level_12", svg)
