from util import *
O = "#4a2f27"
SH, SH2, SKIN = "#7cc46a", "#4f9a48", "#b9d98a"
HARE, HARE2, CREAM = "#d9cbb8", "#b8a68e", "#fff4e4"
T = (640, 1150)  # tortoise body centre
hexes = "".join('<path d="M%d %d l22 -13 l22 13 v26 l-22 13 l-22 -13z"/>' % (T[0] + dx, T[1] + dy) for dx, dy in [(-70, -95), (-22, -110), (26, -95), (-95, -55), (-46, -68), (2, -70), (50, -55)])
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8fd0f3"/><stop offset="1" stop-color="#e9f7ff"/></linearGradient>
<linearGradient id="grass" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a9d872"/><stop offset="1" stop-color="#6fae4c"/></linearGradient>
<radialGradient id="shell_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="{SH}"/><stop offset="1" stop-color="{SH2}"/></radialGradient>
<radialGradient id="hare_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#ece2d4"/><stop offset="1" stop-color="{HARE2}"/></radialGradient>
<linearGradient id="rocket_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ff7a6b"/><stop offset="1" stop-color="#d63a36"/></linearGradient>
<radialGradient id="bush_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#8fc25a"/><stop offset="1" stop-color="#5a9440"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<g fill="#fff" opacity="0.9"><ellipse cx="200" cy="220" rx="110" ry="38"/><ellipse cx="250" cy="195" rx="70" ry="44"/><ellipse cx="760" cy="330" rx="90" ry="30"/><ellipse cx="800" cy="310" rx="55" ry="34"/></g>
<path d="M-20 860 Q300 800 600 850 T1100 830 V1460 H-20Z" fill="#c6e596"/>
<path d="M-20 960 Q320 910 640 950 T1100 940 V1460 H-20Z" fill="url(#grass)"/>
<path d="M-20 1230 Q540 1200 1100 1230 V1290 Q540 1260 -20 1290Z" fill="#e8d29a" opacity="0.8"/>
<path d="M-20 1060 Q540 1030 1100 1060" fill="none" stroke="#fff" stroke-width="8" stroke-dasharray="40 30" opacity="0.7"/>
</g>
<g id="finish">
<path d="M940 1260 V640 M1060 1250 V640" stroke="{O}" stroke-width="22" stroke-linecap="round"/><path d="M940 1260 V640 M1060 1250 V640" stroke="#fff4e0" stroke-width="10" stroke-linecap="round"/>
<rect x="940" y="650" width="120" height="90" fill="#fff" stroke="{O}" stroke-width="7"/>
<g fill="#2c2440">{"".join('<rect x="%d" y="%d" width="30" height="30"/>' % (940 + 30 * c, 650 + 30 * r) for r in range(3) for c in range(4) if (r + c) % 2 == 0)}</g>
<rect x="940" y="650" width="120" height="90" fill="none" stroke="{O}" stroke-width="7"/>
<path d="M940 1200 L1060 1190" stroke="{O}" stroke-width="10" stroke-dasharray="20 14"/>
</g>
<g id="tree"><path d="M90 900 C100 800 85 700 100 620 L150 620 C160 700 150 800 170 900Z" fill="#9a6238" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>{blob([(120, 520, 120), (40, 560, 80), (210, 570, 90), (130, 420, 80)], "#6fb152", O, 12)}</g>
<g id="hare_ear_back"><g transform="translate(-80 0)"><path d="M330 700 C300 600 310 520 340 500 C370 520 370 610 360 700Z" fill="url(#hare_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g></g>
<g id="hare_leg_back"><g transform="translate(-80 0)"><path d="M280 1000 C240 1040 220 1070 180 1080" fill="none" stroke="{O}" stroke-width="50" stroke-linecap="round"/><path d="M280 1000 C240 1040 220 1070 180 1080" fill="none" stroke="{HARE}" stroke-width="36" stroke-linecap="round"/></g></g>
<g id="hare_body"><g transform="translate(-80 0)">
<ellipse cx="320" cy="920" rx="95" ry="120" fill="url(#hare_paint)" stroke="{O}" stroke-width="8" transform="rotate(15 320 920)"/>
<ellipse cx="335" cy="940" rx="50" ry="75" fill="{CREAM}" transform="rotate(15 335 940)"/>
<circle cx="225" cy="960" r="30" fill="#fff" stroke="{O}" stroke-width="6"/>
</g></g>
<g id="hare_leg_front"><g transform="translate(-80 0)"><path d="M350 1010 C380 1050 420 1060 450 1060" fill="none" stroke="{O}" stroke-width="50" stroke-linecap="round"/><path d="M350 1010 C380 1050 420 1060 450 1060" fill="none" stroke="{HARE}" stroke-width="36" stroke-linecap="round"/></g></g>
<g id="hare_arm"><g transform="translate(-80 0)"><path d="M360 870 C410 880 430 910 450 950" fill="none" stroke="{O}" stroke-width="36" stroke-linecap="round"/><path d="M360 870 C410 880 430 910 450 950" fill="none" stroke="{HARE}" stroke-width="24" stroke-linecap="round"/></g></g>
<g id="hare_head"><g transform="translate(-80 0)">
<path d="M380 700 C380 590 410 520 440 510 C465 530 450 620 420 705Z" fill="url(#hare_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M395 690 C398 610 418 560 436 545 C445 570 432 630 410 690Z" fill="#f4a8b8"/>
<ellipse cx="380" cy="760" rx="95" ry="82" fill="url(#hare_paint)" stroke="{O}" stroke-width="8"/>
<path d="M290 720 Q380 690 470 725" fill="none" stroke="#ff5a4e" stroke-width="20" stroke-linecap="round"/>
<ellipse cx="440" cy="790" rx="34" ry="26" fill="{CREAM}"/>
<ellipse cx="468" cy="780" rx="10" ry="8" fill="#f07c94" stroke="{O}" stroke-width="4"/>
<ellipse cx="355" cy="800" rx="18" ry="10" fill="#ff9a8a" opacity="0.6"/>
</g></g>
<g id="hare_eyes_upset"><g transform="translate(-80 0)"><ellipse cx="410" cy="758" rx="11" ry="15" fill="#2c1a12"/><circle cx="413" cy="753" r="4" fill="#fff"/><path d="M390 736 L428 744" stroke="{O}" stroke-width="7" stroke-linecap="round"/></g></g>
<g id="hare_eyes_shut" fill="none" stroke="#2c1a12" stroke-width="8" stroke-linecap="round"><g transform="translate(-80 0)"><path d="M396 762 Q411 772 426 762"/></g></g>
<g id="hare_mouth"><g transform="translate(-80 0)"><path d="M440 815 Q452 806 462 815" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/></g></g>
<g id="sweat"><g transform="translate(-80 0)"><path d="M300 640 C285 665 285 685 300 688 C315 685 315 665 300 640Z" fill="#7cc4ea" stroke="{O}" stroke-width="5"/></g></g>
<g id="zzz" fill="none" stroke="{O}" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"><g transform="translate(-80 0)"><path d="M420 820 h34 l-34 36 h34"/><path d="M470 740 h26 l-26 28 h26"/></g></g>
<g id="tort_legs"><g fill="{SKIN}" stroke="{O}" stroke-width="7"><rect x="{T[0]-95}" y="{T[1]-10}" width="44" height="60" rx="18"/><rect x="{T[0]+45}" y="{T[1]-10}" width="44" height="60" rx="18"/></g></g>
<g id="tort_body">
<ellipse cx="{T[0]}" cy="{T[1]+55}" rx="150" ry="18" fill="#4f7f34" opacity="0.35"/>
<path d="M{T[0]-125} {T[1]} C{T[0]-125} {T[1]-170} {T[0]+125} {T[1]-170} {T[0]+125} {T[1]}Z" fill="url(#shell_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<g fill="none" stroke="#3f8038" stroke-width="6" opacity="0.8">{hexes}</g>
<path d="M{T[0]-135} {T[1]} H{T[0]+135}" stroke="{O}" stroke-width="16" stroke-linecap="round"/><path d="M{T[0]-135} {T[1]} H{T[0]+135}" stroke="#e8d27a" stroke-width="6" stroke-linecap="round"/>
</g>
<g id="tort_head">
<path d="M{T[0]+110} {T[1]-20} C{T[0]+140} {T[1]-60} {T[0]+160} {T[1]-80} {T[0]+175} {T[1]-85}" fill="none" stroke="{O}" stroke-width="50" stroke-linecap="round"/>
<path d="M{T[0]+110} {T[1]-20} C{T[0]+140} {T[1]-60} {T[0]+160} {T[1]-80} {T[0]+175} {T[1]-85}" fill="none" stroke="{SKIN}" stroke-width="36" stroke-linecap="round"/>
<ellipse cx="{T[0]+200}" cy="{T[1]-105}" rx="62" ry="52" fill="{SKIN}" stroke="{O}" stroke-width="8"/>
<ellipse cx="{T[0]+205}" cy="{T[1]-82}" rx="16" ry="9" fill="#ff9a8a" opacity="0.6"/>
<path d="M{T[0]+225} {T[1]-85} Q{T[0]+240} {T[1]-72} {T[0]+255} {T[1]-88}" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/>
<path d="M{T[0]+160} {T[1]-140} Q{T[0]+200} {T[1]-180} {T[0]+250} {T[1]-140}" fill="none" stroke="#2c2440" stroke-width="0"/>
</g>
<g id="tort_eyes"><g fill="#2c1a12"><ellipse cx="{T[0]+222}" cy="{T[1]-118}" rx="10" ry="14"/></g><circle cx="{T[0]+225}" cy="{T[1]-123}" r="4" fill="#fff"/></g>
<g id="tort_goggles"><path d="M{T[0]+150} {T[1]-130} L{T[0]+258} {T[1]-120}" stroke="{O}" stroke-width="10"/><circle cx="{T[0]+222}" cy="{T[1]-118}" r="24" fill="#bfe8ff" fill-opacity="0.6" stroke="{O}" stroke-width="7"/></g>
<g id="medal"><path d="M{T[0]+185} {T[1]-55} L{T[0]+200} {T[1]-10} L{T[0]+215} {T[1]-55}" fill="none" stroke="#3f7fd0" stroke-width="12"/><circle cx="{T[0]+200}" cy="{T[1]}" r="26" fill="#ffd23f" stroke="{O}" stroke-width="6"/>{star(T[0] + 200, T[1], 14, "#fff6c8")}</g>
<g id="speed" fill="none" stroke="#fff" stroke-width="10" stroke-linecap="round" opacity="0.9"><path d="M{T[0]-300} {T[1]-200} h-90 M{T[0]-310} {T[1]-40} h-120 M{T[0]-160} {T[1]+40} h-120"/></g>
<g id="confetti">{star(900, 560, 22, "#ffd23f")}{star(1010, 500, 18, "#ff6f8e")}{star(980, 600, 14, "#7cc4ea")}{star(840, 500, 14, "#7ee07a")}</g>
<g id="card_bush">{blob([(160, 1330, 80), (240, 1310, 70), (100, 1360, 60), (210, 1370, 70)], "url(#bush_paint)", O, 12)}<g fill="#ff8fb1" stroke="{O}" stroke-width="3"><circle cx="160" cy="1310" r="10"/><circle cx="230" cy="1350" r="10"/><circle cx="120" cy="1360" r="9"/></g></g>
<g id="card_rocket">
<path d="M{T[0]-140} {T[1]-130} q-90 -30 -150 10 q50 10 60 30 q-50 15 -60 40 q80 25 150 -10Z" fill="#ffb340" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M{T[0]-140} {T[1]-120} q-50 -10 -80 10 q40 10 80 20Z" fill="#fff1a0"/>
<rect x="{T[0]-150}" y="{T[1]-175}" width="250" height="90" rx="40" fill="url(#rocket_paint)" stroke="{O}" stroke-width="8"/>
<path d="M{T[0]+95} {T[1]-175} Q{T[0]+170} {T[1]-130} {T[0]+95} {T[1]-85}Z" fill="#fff4e0" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M{T[0]-100} {T[1]-175} v90 M{T[0]-60} {T[1]-175} v90" stroke="#fff4e0" stroke-width="12"/>
<path d="M{T[0]-150} {T[1]-175} l-30 -40 l60 10Z M{T[0]-150} {T[1]-85} l-30 40 l60 -10Z" fill="#3f7fd0" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<circle cx="{T[0]+20}" cy="{T[1]-130}" r="20" fill="#bfe8ff" stroke="{O}" stroke-width="6"/>
<path d="M{T[0]-20} {T[1]-85} L{T[0]-40} {T[1]-40} M{T[0]+60} {T[1]-85} L{T[0]+70} {T[1]-40}" stroke="{O}" stroke-width="10" stroke-linecap="round"/>
</g>
</svg>
'''
write_svg("Level_17", svg)
