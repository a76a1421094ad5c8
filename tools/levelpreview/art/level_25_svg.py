from util import *
O = "#4a2f27"
B, B2, MUZ = "#b5835a", "#8e5f3b", "#f1d3b0"
S = (800, 640)   # the loose end of the balloon's string
PAW = (400, 820)
bee = lambda x, y: f'<g><ellipse cx="{x-6}" cy="{y-14}" rx="12" ry="9" fill="#fff" opacity="0.85" stroke="{O}" stroke-width="3"/><ellipse cx="{x+8}" cy="{y-16}" rx="12" ry="9" fill="#fff" opacity="0.85" stroke="{O}" stroke-width="3"/><ellipse cx="{x}" cy="{y}" rx="20" ry="14" fill="#ffd23f" stroke="{O}" stroke-width="4"/><path d="M{x-5} {y-13} v26 M{x+7} {y-12} v24" stroke="{O}" stroke-width="5"/></g>'
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8fd0f2"/><stop offset="1" stop-color="#f4fbe6"/></linearGradient>
<linearGradient id="grass" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b2dc78"/><stop offset="1" stop-color="#78b94e"/></linearGradient>
<radialGradient id="fur" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#cf9e72"/><stop offset="1" stop-color="{B2}"/></radialGradient>
<radialGradient id="balloon_paint" cx="0.35" cy="0.3" r="0.8"><stop offset="0" stop-color="#ff8a8a"/><stop offset="1" stop-color="#d8363e"/></radialGradient>
<linearGradient id="hive_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffd66b"/><stop offset="1" stop-color="#e7a93a"/></linearGradient>
<linearGradient id="bark" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#a8774e"/><stop offset="1" stop-color="#7d5436"/></linearGradient>
<radialGradient id="bramble_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#7fae5a"/><stop offset="1" stop-color="#4d7e3a"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<g fill="#fff" opacity="0.9"><ellipse cx="230" cy="230" rx="120" ry="40"/><ellipse cx="280" cy="200" rx="70" ry="46"/><ellipse cx="520" cy="120" rx="80" ry="26"/></g>
<path d="M-20 1080 Q300 1020 620 1070 T1100 1050 V1460 H-20Z" fill="#cfeaa0"/>
<path d="M-20 1150 Q320 1110 640 1140 T1100 1130 V1460 H-20Z" fill="url(#grass)"/>
<g fill="#fff"><circle cx="120" cy="1330" r="9"/><circle cx="150" cy="1350" r="7"/><circle cx="860" cy="1380" r="9"/><circle cx="620" cy="1320" r="7"/></g>
</g>
<g id="tree"><path d="M930 1170 C950 900 920 600 945 300 L1040 280 C1050 600 1030 900 1060 1170Z" fill="url(#bark)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M950 480 C820 470 660 455 500 470 L500 500 C660 490 820 500 945 520Z" fill="url(#bark)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M560 470 C550 430 560 400 580 380" fill="none" stroke="{O}" stroke-width="9" stroke-linecap="round"/>
{blob([(990, 170, 130), (860, 120, 90), (1080, 280, 100), (880, 250, 80)], "#7cb85a", O, 12)}
<g fill="#5e9c44"><circle cx="560" cy="372" r="22"/></g></g>
<g id="balloon"><path d="M790 420 C770 470 830 480 800 520 C780 545 812 560 806 590 C802 612 796 626 {S[0]} {S[1]}" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"/>
<ellipse cx="790" cy="300" rx="95" ry="115" fill="url(#balloon_paint)" stroke="{O}" stroke-width="8"/>
<path d="M778 415 L802 415 L810 432 L770 432Z" fill="#d8363e" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<path d="M735 240 q15 -45 55 -55" fill="none" stroke="#fff" stroke-width="14" stroke-linecap="round" opacity="0.7"/>
<g transform="translate(790 310) scale(1.4)" fill="#fff" opacity="0.85"><ellipse cx="0" cy="10" rx="16" ry="13"/><circle cx="-17" cy="-8" r="7"/><circle cx="-6" cy="-17" r="7"/><circle cx="7" cy="-17" r="7"/><circle cx="18" cy="-8" r="7"/></g>
<circle cx="{S[0]}" cy="{S[1]}" r="7" fill="{O}"/></g>
<g id="hive"><path d="M585 500 V520" stroke="{O}" stroke-width="8"/>
<path d="M585 515 C520 520 500 580 510 640 C518 700 540 750 585 760 C630 750 652 700 660 640 C670 580 650 520 585 515Z" fill="url(#hive_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M522 570 Q585 590 648 570 M510 625 Q585 648 660 625 M514 682 Q585 705 656 682 M540 735 Q585 750 630 735" fill="none" stroke="#c9862a" stroke-width="7" stroke-linecap="round"/>
<ellipse cx="585" cy="660" rx="20" ry="16" fill="#5a3a22" stroke="{O}" stroke-width="5"/></g>
<g id="bees">{bee(470, 600)}{bee(700, 700)}{bee(640, 470)}</g>
<g id="bramble">{blob([(520, 1040, 80), (620, 990, 85), (720, 1040, 80), (620, 1090, 70)], "url(#bramble_paint)", O, 12)}
<g fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"><path d="M470 980 l-18 -14 M560 930 l-8 -20 M680 925 l10 -20 M780 985 l20 -12 M600 1000 l-10 -14 M660 1040 l12 -12 M540 1060 l-14 -6"/></g>
<g fill="#6a2f6e" stroke="{O}" stroke-width="4"><circle cx="560" cy="1010" r="13"/><circle cx="578" cy="1024" r="12"/><circle cx="690" cy="1060" r="13"/><circle cx="650" cy="980" r="12"/></g></g>
<g id="bear_body">
<ellipse cx="280" cy="1205" rx="150" ry="20" fill="#4f7e36" opacity="0.35"/>
<ellipse cx="220" cy="1185" rx="55" ry="30" fill="url(#fur)" stroke="{O}" stroke-width="7"/><ellipse cx="345" cy="1185" rx="55" ry="30" fill="url(#fur)" stroke="{O}" stroke-width="7"/>
<path d="M170 1170 C150 1060 180 960 280 950 C380 960 410 1060 390 1170Z" fill="url(#fur)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M190 1060 C170 1090 175 1130 205 1130" fill="none" stroke="{O}" stroke-width="30" stroke-linecap="round"/><path d="M190 1060 C170 1090 175 1130 205 1130" fill="none" stroke="{B}" stroke-width="16" stroke-linecap="round"/>
<path d="M190 980 C220 1000 340 1000 370 980 L380 1030 C330 1050 230 1050 182 1030Z" fill="#4aa3d8" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<ellipse cx="280" cy="1090" rx="60" ry="55" fill="{MUZ}"/>
</g>
<g id="bear_arm"><path d="M350 1000 C380 960 395 900 {PAW[0]} {PAW[1]+20}" fill="none" stroke="{O}" stroke-width="34" stroke-linecap="round"/><path d="M350 1000 C380 960 395 900 {PAW[0]} {PAW[1]+20}" fill="none" stroke="{B}" stroke-width="20" stroke-linecap="round"/><circle cx="{PAW[0]}" cy="{PAW[1]}" r="24" fill="{B}" stroke="{O}" stroke-width="6"/></g>
<g id="bear_head">
<circle cx="200" cy="790" r="40" fill="url(#fur)" stroke="{O}" stroke-width="7"/><circle cx="200" cy="790" r="20" fill="{MUZ}"/>
<circle cx="350" cy="790" r="40" fill="url(#fur)" stroke="{O}" stroke-width="7"/><circle cx="350" cy="790" r="20" fill="{MUZ}"/>
<circle cx="275" cy="870" r="105" fill="url(#fur)" stroke="{O}" stroke-width="8"/>
<ellipse cx="285" cy="910" rx="50" ry="36" fill="{MUZ}"/>
<ellipse cx="285" cy="892" rx="16" ry="11" fill="#3a2620"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="210" cy="905" rx="16" ry="9"/><ellipse cx="355" cy="905" rx="16" ry="9"/></g>
</g>
<g id="bear_eyes"><g fill="#2c1a12"><ellipse cx="245" cy="850" rx="11" ry="15"/><ellipse cx="320" cy="850" rx="11" ry="15"/></g><g fill="#fff"><circle cx="248" cy="845" r="4"/><circle cx="323" cy="845" r="4"/></g></g>
<g id="bear_eyes_happy"><g fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"><path d="M232 854 q13 -15 26 0"/><path d="M307 854 q13 -15 26 0"/></g></g>
<g id="bear_mouth"><path d="M268 925 Q285 940 302 925" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/></g>
<g id="tear"><path d="M232 872 C222 890 222 904 232 906 C242 904 242 890 232 872Z" fill="#7cc4ea" stroke="{O}" stroke-width="4"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M120 700 c-20 -30 -60 -5 -40 25 l40 40 l40 -40 c20 -30 -20 -55 -40 -25z"/><path d="M450 690 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/></g>
</svg>
'''
write_svg("Level_25", svg)
