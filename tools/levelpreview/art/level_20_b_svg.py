from util import *
O = "#4a2f27"
MK, MK2, MFACE = "#a8703f", "#7d4f2a", "#f2cfa0"
LI, LI2, MANE = "#ffc35a", "#f0a43a", "#d9702a"
BELL = (585, 640)
lantern = lambda x, y, c: f'<g><path d="M{x} {y-40} v-12" stroke="{O}" stroke-width="5"/><ellipse cx="{x}" cy="{y}" rx="26" ry="34" fill="{c}" stroke="{O}" stroke-width="6"/><path d="M{x-14} {y-30} h28 M{x-14} {y+30} h28" stroke="{O}" stroke-width="6" stroke-linecap="round"/></g>'
note = lambda x, y, s=1.0: f'<g transform="translate({x} {y}) scale({s})"><ellipse cx="0" cy="0" rx="16" ry="12" fill="#fff6c8" stroke="{O}" stroke-width="5" transform="rotate(-20)"/><path d="M13 -4 V-50 q18 6 24 22" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/></g>'
leaf = lambda x, y, rot, s: f'<path transform="translate({x} {y}) rotate({rot}) scale({s})" d="M0 0 C60 -40 160 -30 220 10 C160 20 60 30 0 0Z M0 0 L200 8" fill="#3f7a3c" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>'
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="dusk" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ff9a6a"/><stop offset="0.6" stop-color="#ffc98f"/><stop offset="1" stop-color="#ffe3b0"/></linearGradient>
<linearGradient id="boards" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#c98a4a"/><stop offset="1" stop-color="#a86a34"/></linearGradient>
<linearGradient id="front" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#5a3a2a"/><stop offset="1" stop-color="#3a2418"/></linearGradient>
<radialGradient id="mk_fur" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#c08a55"/><stop offset="1" stop-color="{MK2}"/></radialGradient>
<radialGradient id="li_fur" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#ffd47a"/><stop offset="1" stop-color="{LI2}"/></radialGradient>
<linearGradient id="brass" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#ffe27a"/><stop offset="1" stop-color="#e0a72a"/></linearGradient>
<linearGradient id="banana_paint" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#fff07a"/><stop offset="1" stop-color="#f2c53a"/></linearGradient>
<radialGradient id="drum_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#ff7a6b"/><stop offset="1" stop-color="#c8453a"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#dusk)"/>
<circle cx="540" cy="520" r="170" fill="#fff1b0" opacity="0.7"/>
<path d="M-20 900 Q200 760 420 860 T840 820 T1100 850 V1100 H-20Z" fill="#6f9a4a" opacity="0.8"/>
{leaf(-40, 120, 20, 1.3)}{leaf(-30, 260, 5, 1.1)}{leaf(1120, 140, 160, 1.3)}{leaf(1110, 290, 175, 1.1)}
<path d="M0 180 Q540 330 1080 180" fill="none" stroke="{O}" stroke-width="6"/>
<rect y="1040" width="1080" height="160" fill="url(#boards)"/>
<g stroke="#8a5528" stroke-width="5" opacity="0.7"><path d="M0 1090 H1080 M0 1145 H1080 M180 1040 V1090 M520 1090 V1145 M760 1040 V1090 M330 1145 V1200 M900 1145 V1200"/></g>
<rect y="1195" width="1080" height="245" fill="url(#front)"/>
<path d="M0 1195 H1080" stroke="{O}" stroke-width="10"/>
<g fill="none" stroke="#7a5a44" stroke-width="4" opacity="0.6"><path d="M315 1220 V1440 M465 1220 V1440 M615 1220 V1440 M765 1220 V1440"/></g>
</g>
<g id="lanterns">{lantern(150, 225, "#ff6f8e")}{lantern(330, 262, "#ffd23f")}{lantern(540, 275, "#7cc4ea")}{lantern(750, 262, "#7ee07a")}{lantern(930, 225, "#ff9a3c")}</g>
<g id="bongos"><g transform="translate(800 1030)">
<path d="M-150 -40 L-140 60 Q-95 80 -50 60 L-40 -40Z" fill="url(#drum_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><ellipse cx="-95" cy="-40" rx="56" ry="18" fill="#fff2dc" stroke="{O}" stroke-width="7"/>
<path d="M40 -30 L50 60 Q95 80 140 60 L150 -30Z" fill="url(#drum_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><ellipse cx="95" cy="-30" rx="56" ry="18" fill="#fff2dc" stroke="{O}" stroke-width="7"/>
<path d="M-40 10 H40" stroke="{O}" stroke-width="14"/></g></g>
<g id="lion_body">
<ellipse cx="800" cy="1100" rx="190" ry="20" fill="#5a3a2a" opacity="0.35"/>
<ellipse cx="800" cy="900" rx="120" ry="130" fill="url(#li_fur)" stroke="{O}" stroke-width="8"/>
<ellipse cx="800" cy="930" rx="70" ry="85" fill="#fff2dc"/>
<path d="M900 960 C980 980 1010 900 990 860" fill="none" stroke="{O}" stroke-width="16" stroke-linecap="round"/><circle cx="990" cy="850" r="22" fill="{MANE}" stroke="{O}" stroke-width="6"/>
</g>
<g id="lion_head">
<g fill="{MANE}" stroke="{O}" stroke-width="7">{"".join('<circle cx="%d" cy="%d" r="46"/>' % (800 + round(120 * __import__("math").cos(a / 8 * 6.283)), 700 + round(110 * __import__("math").sin(a / 8 * 6.283))) for a in range(8))}</g>
<circle cx="800" cy="700" r="118" fill="{MANE}"/>
<circle cx="800" cy="705" r="95" fill="url(#li_fur)" stroke="{O}" stroke-width="8"/>
<circle cx="725" cy="625" r="24" fill="url(#li_fur)" stroke="{O}" stroke-width="6"/><circle cx="875" cy="625" r="24" fill="url(#li_fur)" stroke="{O}" stroke-width="6"/>
<ellipse cx="800" cy="745" rx="50" ry="36" fill="#fff2dc"/>
<path d="M784 722 h32 l-16 16z" fill="#7a3a2a" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<path d="M800 740 v10 M800 750 q-14 12 -26 2 M800 750 q14 12 26 2" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="735" cy="740" rx="18" ry="10"/><ellipse cx="865" cy="740" rx="18" ry="10"/></g>
</g>
<g id="lion_eyes" fill="none" stroke="#2c1a12" stroke-width="9" stroke-linecap="round"><path d="M752 695 Q768 678 784 695"/><path d="M816 695 Q832 678 848 695"/></g>
<g id="lion_paw_l"><path d="M720 880 C690 920 690 960 700 985" fill="none" stroke="{O}" stroke-width="44" stroke-linecap="round"/><path d="M720 880 C690 920 690 960 700 985" fill="none" stroke="{LI}" stroke-width="30" stroke-linecap="round"/><ellipse cx="703" cy="992" rx="30" ry="20" fill="#fff2dc" stroke="{O}" stroke-width="6"/></g>
<g id="lion_paw_r"><path d="M880 880 C910 920 905 965 895 995" fill="none" stroke="{O}" stroke-width="44" stroke-linecap="round"/><path d="M880 880 C910 920 905 965 895 995" fill="none" stroke="{LI}" stroke-width="30" stroke-linecap="round"/><ellipse cx="895" cy="1002" rx="30" ry="20" fill="#fff2dc" stroke="{O}" stroke-width="6"/></g>
<g id="mk_tail"><path d="M230 1000 C120 1010 100 920 150 890 C190 870 200 920 170 930" fill="none" stroke="{O}" stroke-width="26" stroke-linecap="round"/><path d="M230 1000 C120 1010 100 920 150 890 C190 870 200 920 170 930" fill="none" stroke="{MK}" stroke-width="14" stroke-linecap="round"/></g>
<g id="mk_body">
<ellipse cx="300" cy="1100" rx="170" ry="20" fill="#5a3a2a" opacity="0.35"/>
<path d="M240 1020 L230 1090 M350 1020 L365 1090" stroke="{O}" stroke-width="44" stroke-linecap="round"/><path d="M240 1020 L230 1090 M350 1020 L365 1090" stroke="{MK}" stroke-width="30" stroke-linecap="round"/>
<ellipse cx="225" cy="1095" rx="40" ry="18" fill="{MFACE}" stroke="{O}" stroke-width="6"/><ellipse cx="372" cy="1095" rx="40" ry="18" fill="{MFACE}" stroke="{O}" stroke-width="6"/>
<ellipse cx="295" cy="930" rx="110" ry="125" fill="url(#mk_fur)" stroke="{O}" stroke-width="8"/>
<ellipse cx="300" cy="955" rx="65" ry="80" fill="{MFACE}"/>
<path d="M225 860 Q300 900 375 860 L370 890 Q300 930 230 890Z" fill="#ff6f8e" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="mk_head">
<circle cx="185" cy="700" r="48" fill="url(#mk_fur)" stroke="{O}" stroke-width="7"/><circle cx="185" cy="700" r="26" fill="{MFACE}"/>
<circle cx="410" cy="690" r="48" fill="url(#mk_fur)" stroke="{O}" stroke-width="7"/><circle cx="410" cy="690" r="26" fill="{MFACE}"/>
<circle cx="298" cy="690" r="118" fill="url(#mk_fur)" stroke="{O}" stroke-width="8"/>
<path d="M225 700 C210 640 260 610 298 640 C336 610 390 640 372 700 C395 760 350 800 298 800 C246 800 200 760 225 700Z" fill="{MFACE}"/>
<g fill="#3a2620"><ellipse cx="285" cy="725" rx="6" ry="4"/><ellipse cx="310" cy="725" rx="6" ry="4"/></g>
</g>
<g id="mk_eyes_strain" fill="none" stroke="#2c1a12" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"><path d="M240 675 l22 12 l-22 12"/><path d="M355 675 l-22 12 l22 12"/></g>
<g id="mk_eyes_happy"><g fill="#2c1a12"><ellipse cx="255" cy="685" rx="14" ry="19"/><ellipse cx="340" cy="685" rx="14" ry="19"/></g><g fill="#fff"><circle cx="260" cy="678" r="6"/><circle cx="345" cy="678" r="6"/></g></g>
<g id="mk_cheeks"><g fill="#ff8a7a" stroke="{O}" stroke-width="6"><circle cx="250" cy="760" r="34"/><circle cx="345" cy="760" r="34"/></g></g>
<g id="trumpet">
<path d="M335 765 L470 700" stroke="{O}" stroke-width="26" stroke-linecap="round"/><path d="M335 765 L470 700" stroke="url(#brass)" stroke-width="14" stroke-linecap="round"/>
<path d="M460 690 C500 670 530 640 {BELL[0]-20} {BELL[1]-60} C{BELL[0]+30} {BELL[1]-40} {BELL[0]+40} {BELL[1]+40} {BELL[0]+10} {BELL[1]+70} C{BELL[0]-40} {BELL[1]+60} 510 720 470 716Z" fill="url(#brass)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<g fill="#f2c53a" stroke="{O}" stroke-width="5"><rect x="395" y="700" width="18" height="30" rx="6" transform="rotate(-25 404 715)"/><rect x="422" y="688" width="18" height="30" rx="6" transform="rotate(-25 431 703)"/></g>
<ellipse cx="{BELL[0]+12}" cy="{BELL[1]+4}" rx="26" ry="62" fill="#8a5a1a" stroke="{O}" stroke-width="6" transform="rotate(-25 {BELL[0]+12} {BELL[1]+4})"/>
</g>
<g id="mk_arms"><path d="M230 880 C260 820 330 800 400 725" fill="none" stroke="{O}" stroke-width="40" stroke-linecap="round"/><path d="M230 880 C260 820 330 800 400 725" fill="none" stroke="{MK}" stroke-width="26" stroke-linecap="round"/><circle cx="405" cy="722" r="24" fill="{MFACE}" stroke="{O}" stroke-width="6"/>
<path d="M365 880 C420 860 440 800 445 730" fill="none" stroke="{O}" stroke-width="40" stroke-linecap="round"/><path d="M365 880 C420 860 440 800 445 730" fill="none" stroke="{MK}" stroke-width="26" stroke-linecap="round"/><circle cx="448" cy="716" r="24" fill="{MFACE}" stroke="{O}" stroke-width="6"/></g>
<g id="muffled" fill="{O}"><circle cx="630" cy="555" r="11"/><circle cx="662" cy="518" r="11"/><circle cx="694" cy="481" r="11"/></g>
<g id="sweat"><path d="M420 590 C405 615 405 635 420 638 C435 635 435 615 420 590Z" fill="#7cc4ea" stroke="{O}" stroke-width="5"/></g>
<g id="song_notes">{note(625, 510, 1.2)}{note(705, 430, 1.0)}{note(560, 400, 0.9)}{note(650, 330, 1.1)}</g>
<g id="drum_notes">{note(930, 560, 0.9)}{note(1000, 640, 0.8)}</g>
<g id="card_bunch"><g transform="translate(110 1120) scale(1.15)">
<path d="M-10 -40 C-40 -90 -20 -110 10 -110" fill="none" stroke="#7a5a2a" stroke-width="14" stroke-linecap="round"/>
{"".join('<path transform="rotate(%d)" d="M0 -40 C60 -40 110 -10 120 30 C80 10 40 0 0 -10Z" fill="url(#banana_paint)" stroke="#4a2f27" stroke-width="7" stroke-linejoin="round"/>' % r for r in (-40, -15, 10, 35))}
</g></g>
<g id="card_banana"><g transform="rotate(-25 {BELL[0]+12} {BELL[1]+4})">
<path d="M{BELL[0]-5} {BELL[1]-60} C{BELL[0]+60} {BELL[1]-70} {BELL[0]+80} {BELL[1]+30} {BELL[0]+30} {BELL[1]+70} C{BELL[0]+50} {BELL[1]+20} {BELL[0]+30} {BELL[1]-30} {BELL[0]-5} {BELL[1]-40}Z" fill="url(#banana_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M{BELL[0]-5} {BELL[1]-60} l-18 -6 l4 26Z" fill="#7a5a2a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M{BELL[0]+30} {BELL[1]-40} C{BELL[0]+50} {BELL[1]-10} {BELL[0]+50} {BELL[1]+20} {BELL[0]+38} {BELL[1]+45}" fill="none" stroke="#e0a72a" stroke-width="6" stroke-linecap="round"/>
</g></g>
</svg>
'''
write_svg("Level_20_b", svg)
