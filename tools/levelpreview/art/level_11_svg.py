from util import *
O = "#4a2f27"
G1, G2, PINK = "#b9c3d6", "#8f9bb5", "#f4a8b8"
def mouse(x, y, s=1.0):
    t = "translate(%d %d) scale(%.2f)" % (x, y, s)
    return f'''<g transform="{t}">
<path d="M60 20 C120 30 130 -30 170 -10" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"/>
<ellipse cx="0" cy="0" rx="75" ry="52" fill="#c9c3c0" stroke="{O}" stroke-width="7"/>
<ellipse cx="-10" cy="18" rx="40" ry="22" fill="#e9e3df"/>
<circle cx="-55" cy="-58" r="30" fill="#c9c3c0" stroke="{O}" stroke-width="6"/><circle cx="-55" cy="-58" r="16" fill="{PINK}"/>
<circle cx="5" cy="-62" r="30" fill="#c9c3c0" stroke="{O}" stroke-width="6"/><circle cx="5" cy="-62" r="16" fill="{PINK}"/>
<path d="M-20 -40 C-70 -40 -110 -10 -112 8 C-90 22 -40 20 -20 10Z" fill="#c9c3c0" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<circle cx="-112" cy="6" r="10" fill="#f07c94" stroke="{O}" stroke-width="4"/>
<ellipse cx="-52" cy="-16" rx="8" ry="10" fill="#2c1a12"/><circle cx="-49" cy="-20" r="3" fill="#fff"/>
<path d="M-100 14 L-140 4 M-100 20 L-140 26" stroke="{O}" stroke-width="3" stroke-linecap="round"/>
<ellipse cx="-30" cy="48" rx="16" ry="9" fill="{PINK}" stroke="{O}" stroke-width="4"/><ellipse cx="30" cy="48" rx="16" ry="9" fill="{PINK}" stroke="{O}" stroke-width="4"/>
</g>'''
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fde6b8"/><stop offset="1" stop-color="#f9d49a"/></linearGradient>
<linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#d99a5e"/><stop offset="1" stop-color="#b7733f"/></linearGradient>
<radialGradient id="hide" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="{G1}"/><stop offset="1" stop-color="{G2}"/></radialGradient>
<linearGradient id="cheese_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffe066"/><stop offset="1" stop-color="#f5b62c"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#wall)"/>
<g fill="#f6c27e" opacity="0.5">{"".join('<circle cx="%d" cy="%d" r="14"/>' % (x, y) for y in range(90, 1100, 150) for x in range(60 + (y // 150 % 2) * 75, 1080, 150))}</g>
<rect x="110" y="170" width="250" height="200" rx="14" fill="#fff6e4" stroke="{O}" stroke-width="8"/>
<path d="M135 350 L200 260 L250 320 L290 280 L340 350Z" fill="#8fc25a" stroke="{O}" stroke-width="5" stroke-linejoin="round"/><circle cx="295" cy="225" r="22" fill="#ffd23f"/>
<rect y="1080" width="1080" height="360" fill="url(#floor)"/>
<g stroke="#9a5f32" stroke-width="5" opacity="0.6"><path d="M0 1180 H1080 M0 1290 H1080 M0 1390 H1080"/><path d="M300 1080 V1180 M700 1180 V1290 M420 1290 V1390 M900 1080 V1180 M160 1390 V1440"/></g>
<rect y="1050" width="1080" height="40" fill="#f2eadc" stroke="{O}" stroke-width="6"/>
<path d="M860 1090 V1010 A70 70 0 0 1 1000 1010 V1090Z" fill="#3a2620" stroke="{O}" stroke-width="7"/>
</g>
<g id="stool">
<ellipse cx="470" cy="1250" rx="190" ry="24" fill="#7a4a24" opacity="0.35"/>
<path d="M350 1010 L320 1250 M590 1010 L620 1250 M420 1020 L410 1240 M520 1020 L530 1240" stroke="{O}" stroke-width="30" stroke-linecap="round"/>
<path d="M350 1010 L320 1250 M590 1010 L620 1250 M420 1020 L410 1240 M520 1020 L530 1240" stroke="#e27a4a" stroke-width="16" stroke-linecap="round"/>
<path d="M335 1130 H605" stroke="{O}" stroke-width="22" stroke-linecap="round"/><path d="M335 1130 H605" stroke="#e27a4a" stroke-width="10" stroke-linecap="round"/>
<ellipse cx="470" cy="1000" rx="170" ry="40" fill="#f29a5a" stroke="{O}" stroke-width="8"/>
</g>
<g id="ele_tail"><path d="M265 800 C215 820 200 870 210 910" fill="none" stroke="{O}" stroke-width="9" stroke-linecap="round"/><path d="M200 905 l10 30 l14 -28z" fill="{O}"/></g>
<g id="ele_body">
<path d="M330 930 L330 1000 Q365 1010 400 1000 L400 930Z M540 930 L540 1000 Q575 1010 610 1000 L610 930Z" fill="url(#hide)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<ellipse cx="470" cy="800" rx="215" ry="170" fill="url(#hide)" stroke="{O}" stroke-width="8"/>
<path d="M385 930 L385 1000 Q420 1010 455 1000 L455 930Z M480 930 L480 1000 Q515 1010 550 1000 L550 930Z" fill="url(#hide)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<g fill="#fff6ea"><path d="M392 996 h10 v-10 h-10z M412 998 h10 v-10 h-10z M432 996 h10 v-10 h-10z M487 996 h10 v-10 h-10z M507 998 h10 v-10 h-10z M527 996 h10 v-10 h-10z"/></g>
<ellipse cx="470" cy="850" rx="120" ry="80" fill="#a8b3c9" opacity="0.6"/>
</g>
<g id="ele_ear_l"><path d="M470 520 C330 440 280 560 300 650 C320 730 420 740 480 660Z" fill="url(#hide)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/><path d="M455 560 C370 510 335 580 350 640 C365 690 420 690 455 645Z" fill="{PINK}" opacity="0.7"/></g>
<g id="ele_ear_r"><path d="M650 520 C790 440 840 560 820 650 C800 730 700 740 640 660Z" fill="url(#hide)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/><path d="M665 560 C750 510 785 580 770 640 C755 690 700 690 665 645Z" fill="{PINK}" opacity="0.7"/></g>
<g id="ele_head">
<circle cx="560" cy="600" r="150" fill="url(#hide)" stroke="{O}" stroke-width="8"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="460" cy="660" rx="26" ry="15"/><ellipse cx="660" cy="660" rx="26" ry="15"/></g>
</g>
<g id="ele_trunk"><path d="M560 630 C558 700 575 770 640 775 C700 780 735 720 728 660" fill="none" stroke="{O}" stroke-width="74" stroke-linecap="round"/><path d="M560 630 C558 700 575 770 640 775 C700 780 735 720 728 660" fill="none" stroke="{G1}" stroke-width="58" stroke-linecap="round"/>
<g stroke="{O}" stroke-width="5" stroke-linecap="round" opacity="0.45"><path d="M548 690 h26 M556 735 h26 M600 765 v-24"/></g><ellipse cx="728" cy="652" rx="22" ry="15" fill="#7d879e" stroke="{O}" stroke-width="5"/></g>
<g id="ele_eyes_scared"><g fill="#fff" stroke="{O}" stroke-width="6"><ellipse cx="505" cy="585" rx="30" ry="38"/><ellipse cx="615" cy="585" rx="30" ry="38"/></g><g fill="#2c1a12"><circle cx="512" cy="598" r="11"/><circle cx="622" cy="598" r="11"/></g>
<path d="M472 538 Q495 516 528 522 M648 538 Q625 516 592 522" fill="none" stroke="{O}" stroke-width="8" stroke-linecap="round"/></g>
<g id="ele_eyes_happy" fill="none" stroke="#2c1a12" stroke-width="9" stroke-linecap="round"><path d="M480 595 Q505 565 530 595"/><path d="M590 595 Q615 565 640 595"/></g>
<g id="ele_mouth_scared"><path d="M470 712 Q482 700 494 712 Q506 724 518 712" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"/></g>
<g id="ele_mouth_happy"><path d="M462 700 Q490 745 524 706Z" fill="#c8454a" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="sweat"><path d="M710 470 C690 500 690 525 710 528 C730 525 730 500 710 470Z" fill="#7cc4ea" stroke="{O}" stroke-width="5"/><path d="M410 500 C395 522 395 540 410 542 C425 540 425 522 410 500Z" fill="#7cc4ea" stroke="{O}" stroke-width="5"/></g>
<g id="shiver" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"><path d="M250 700 q-20 20 0 40 q20 20 0 40"/><path d="M215 690 q-20 20 0 40 q20 20 0 40"/><path d="M880 620 q20 20 0 40 q-20 20 0 40"/><path d="M915 610 q20 20 0 40 q-20 20 0 40"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M800 360 c-20 -30 -60 -5 -40 25 l40 40 l40 -40 c20 -30 -20 -55 -40 -25z"/><path d="M880 470 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/><path d="M330 380 c-15 -22 -45 -4 -30 19 l30 30 l30 -30 c15 -23 -15 -41 -30 -19z"/></g>
<g id="card_cheese">
<path d="M110 1300 L110 1200 L300 1150 L330 1260 Z" fill="url(#cheese_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M110 1200 L300 1150 L330 1260 L110 1300Z" fill="none"/>
<g fill="#e7a21f" stroke="{O}" stroke-width="4"><circle cx="170" cy="1250" r="18"/><circle cx="250" cy="1220" r="14"/><circle cx="270" cy="1270" r="10"/><circle cx="140" cy="1215" r="9"/></g>
</g>
<g id="card_mouse">{mouse(800, 1210, 1.0)}</g>
</svg>
'''
write_svg("Level_11", svg)
