from util import *
O = "#4a2f27"
TAN, TAN2, CREAM, EAR = "#eaa65e", "#d08640", "#fbe6c4", "#a8662f"
leaf = lambda x, y, a, c, s=1: '<path transform="translate(%d %d) rotate(%d) scale(%.2f)" d="M0 -34 C22 -20 22 20 0 34 C-22 20 -22 -20 0 -34Z M0 -30 V30" fill="%s" stroke="%s" stroke-width="4" stroke-linejoin="round"/>' % (x, y, a, s, c, O)
pile_leaves = "".join(leaf(x, y, a, c) for x, y, a, c in [
 (690,1230,-40,"#e8622f"),(740,1150,20,"#f4a531"),(800,1120,-70,"#d9462b"),(860,1130,40,"#f4a531"),(920,1190,-20,"#e8622f"),
 (960,1260,60,"#f7c23e"),(700,1280,80,"#f7c23e"),(780,1200,-10,"#e8622f"),(850,1210,70,"#d9462b"),(900,1270,10,"#f4a531"),
 (760,1270,-50,"#d9462b"),(830,1280,30,"#f7c23e"),(880,1160,-80,"#e8622f"),(720,1190,50,"#d9462b")])
ground_leaves = "".join(leaf(x, y, a, c, 0.7) for x, y, a, c in [(120,1060,30,"#f4a531"),(600,1320,-60,"#e8622f"),(330,1390,10,"#f7c23e"),(1010,1040,70,"#d9462b"),(520,1010,-30,"#f7c23e")])
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffcf9a"/><stop offset="1" stop-color="#fff0d4"/></linearGradient>
<linearGradient id="grass" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#c5cf72"/><stop offset="1" stop-color="#98ad52"/></linearGradient>
<radialGradient id="fur" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#f3bb78"/><stop offset="1" stop-color="{TAN2}"/></radialGradient>
<radialGradient id="ball_paint" cx="0.35" cy="0.3" r="0.8"><stop offset="0" stop-color="#ff7a6b"/><stop offset="1" stop-color="#d63a36"/></radialGradient>
<linearGradient id="mound" gradientUnits="userSpaceOnUse" x1="0" y1="1090" x2="0" y2="1300"><stop offset="0" stop-color="#e98a3a"/><stop offset="1" stop-color="#b9552a"/></linearGradient>
<radialGradient id="bush" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#8fc25a"/><stop offset="1" stop-color="#5a9440"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<g fill="#f6b97e" opacity="0.7"><circle cx="120" cy="760" r="120"/><circle cx="260" cy="800" r="100"/><circle cx="20" cy="820" r="90"/></g>
<path d="M-20 940 Q540 880 1100 930 V1460 H-20Z" fill="url(#grass)"/>
{ground_leaves}
</g>
<g id="tree">
<path d="M905 960 C915 800 900 640 915 520 L975 520 C985 660 975 820 1000 960Z" fill="#9a6238" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
{blob([(930,380,150),(820,300,110),(1040,290,120),(860,470,110),(1030,470,100),(940,230,100)], "#f29a3f", O, 12)}
<g fill="#f8c25a" opacity="0.8"><circle cx="880" cy="300" r="40"/><circle cx="990" cy="390" r="30"/><circle cx="830" cy="430" r="24"/></g>
</g>
<g id="leaf_fall">{leaf(760, 360, 30, "#e8622f", 0.8)}{leaf(640, 200, -40, "#f7c23e", 0.7)}</g>
<g id="dog_tail"><path d="M345 1120 C290 1100 250 1060 245 990" fill="none" stroke="{O}" stroke-width="50" stroke-linecap="round"/><path d="M345 1120 C290 1100 250 1060 245 990" fill="none" stroke="{TAN}" stroke-width="36" stroke-linecap="round"/><circle cx="246" cy="992" r="18" fill="{CREAM}"/></g>
<g id="dog_body">
<ellipse cx="475" cy="1262" rx="210" ry="26" fill="#5a6a2a" opacity="0.25"/>
<ellipse cx="345" cy="1200" rx="75" ry="55" fill="url(#fur)" stroke="{O}" stroke-width="7"/>
<ellipse cx="605" cy="1200" rx="75" ry="55" fill="url(#fur)" stroke="{O}" stroke-width="7"/>
<ellipse cx="475" cy="1070" rx="150" ry="180" fill="url(#fur)" stroke="{O}" stroke-width="7"/>
<ellipse cx="475" cy="1110" rx="88" ry="115" fill="{CREAM}"/>
<ellipse cx="560" cy="990" rx="38" ry="30" fill="{EAR}" opacity="0.6"/>
<rect x="398" y="1110" width="64" height="135" rx="30" fill="url(#fur)" stroke="{O}" stroke-width="7"/>
<rect x="488" y="1110" width="64" height="135" rx="30" fill="url(#fur)" stroke="{O}" stroke-width="7"/>
<ellipse cx="430" cy="1245" rx="42" ry="24" fill="{CREAM}" stroke="{O}" stroke-width="7"/>
<ellipse cx="520" cy="1245" rx="42" ry="24" fill="{CREAM}" stroke="{O}" stroke-width="7"/>
<path d="M360 905 Q475 950 590 905 L585 940 Q475 985 365 940Z" fill="#3f7fd0" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<circle cx="475" cy="975" r="20" fill="#ffcf3d" stroke="{O}" stroke-width="5"/>
</g>
<g id="dog_head">
<ellipse cx="475" cy="770" rx="170" ry="148" fill="url(#fur)" stroke="{O}" stroke-width="7"/>
<ellipse cx="548" cy="735" rx="52" ry="48" fill="{EAR}" opacity="0.55"/>
<ellipse cx="475" cy="835" rx="88" ry="62" fill="{CREAM}" stroke="{O}" stroke-width="5" stroke-opacity="0.4"/>
<g fill="#ff9a8a" opacity="0.55"><ellipse cx="368" cy="815" rx="24" ry="14"/><ellipse cx="582" cy="815" rx="24" ry="14"/></g>
<ellipse cx="475" cy="805" rx="28" ry="19" fill="#3a2620"/><ellipse cx="466" cy="799" rx="9" ry="5" fill="#fff" opacity="0.7"/>
</g>
<g id="dog_ear_l"><path d="M350 665 C290 660 265 720 275 800 C282 860 320 880 345 850 C365 800 370 720 350 665Z" fill="{EAR}" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="dog_ear_r"><path d="M600 665 C660 660 685 720 675 800 C668 860 630 880 605 850 C585 800 580 720 600 665Z" fill="{EAR}" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="dog_brows" fill="none" stroke="{O}" stroke-width="8" stroke-linecap="round"><path d="M385 712 L430 697"/><path d="M565 712 L520 697"/></g>
<g id="dog_eyes"><g fill="#2c1a12"><ellipse cx="415" cy="748" rx="20" ry="26"/><ellipse cx="535" cy="748" rx="20" ry="26"/></g><g fill="#fff"><circle cx="422" cy="739" r="7"/><circle cx="542" cy="739" r="7"/></g></g>
<g id="dog_eyes_happy" fill="none" stroke="#2c1a12" stroke-width="9" stroke-linecap="round"><path d="M393 755 Q415 725 437 755"/><path d="M513 755 Q535 725 557 755"/></g>
<g id="dog_mouth"><path d="M440 842 Q457 866 475 845 Q493 866 510 842" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/></g>
<g id="ball">
<circle cx="795" cy="1150" r="72" fill="url(#ball_paint)" stroke="{O}" stroke-width="7"/>
<path d="M730 1120 Q795 1170 860 1120" fill="none" stroke="#fff4e0" stroke-width="12" stroke-linecap="round"/>
<ellipse cx="770" cy="1112" rx="18" ry="10" fill="#fff" opacity="0.6"/>
</g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round">
<path d="M330 560 c-20 -30 -60 -5 -40 25 l40 40 l40 -40 c20 -30 -20 -55 -40 -25z"/>
<path d="M620 520 c-15 -22 -45 -4 -30 19 l30 30 l30 -30 c15 -23 -15 -41 -30 -19z"/>
</g>
<g id="card_leaves">
<path d="M632 1305 C625 1190 690 1125 750 1112 C780 1106 810 1112 840 1104 C930 1090 990 1190 998 1305Z" fill="url(#mound)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
{pile_leaves}
</g>
<g id="card_bush">
{blob([(40,1250,95),(140,1200,100),(225,1275,78),(110,1310,85),(10,1320,70)], "url(#bush)", O, 12)}
<g fill="#e2453c" stroke="{O}" stroke-width="3"><circle cx="110" cy="1190" r="11"/><circle cx="185" cy="1250" r="11"/><circle cx="50" cy="1270" r="11"/><circle cx="140" cy="1310" r="11"/></g>
</g>
</svg>
'''
write_svg("Level_2", svg)
