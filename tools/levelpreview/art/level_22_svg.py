from util import *
O = "#4a2f27"
K, K2, BELLY = "#d98a4e", "#b9692f", "#f6d2a8"
P = (520, 960)  # the pouch
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7fc8ee"/><stop offset="1" stop-color="#fdeccb"/></linearGradient>
<linearGradient id="ground" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f0a868"/><stop offset="1" stop-color="#d77d44"/></linearGradient>
<radialGradient id="kfur" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#eaa66a"/><stop offset="1" stop-color="{K2}"/></radialGradient>
<linearGradient id="log_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b07a4f"/><stop offset="1" stop-color="#8a5a36"/></linearGradient>
<radialGradient id="bush_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#a4c46a"/><stop offset="1" stop-color="#6f9446"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<circle cx="880" cy="200" r="80" fill="#fff3a0"/>
<path d="M-20 860 Q200 780 420 830 Q620 760 820 820 T1100 800 V1460 H-20Z" fill="#e89a5c" opacity="0.7"/>
<path d="M600 860 C620 760 700 720 780 730 C860 740 900 800 910 860Z" fill="#c2603a" stroke="{O}" stroke-width="7" stroke-linejoin="round" opacity="0.9"/>
<path d="M-20 900 Q320 860 640 890 T1100 880 V1460 H-20Z" fill="url(#ground)"/>
<g fill="#c0663a" opacity="0.6"><ellipse cx="150" cy="1300" rx="40" ry="10"/><ellipse cx="880" cy="1360" rx="50" ry="12"/><ellipse cx="640" cy="1400" rx="30" ry="8"/></g>
</g>
<g id="tree"><path d="M120 900 C130 760 100 620 140 520 L180 520 C200 620 180 760 200 900Z" fill="#eee4d8" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M150 640 C110 600 80 590 60 560 M170 600 C210 560 240 550 260 520" fill="none" stroke="{O}" stroke-width="10" stroke-linecap="round"/>{blob([(160, 440, 100), (60, 500, 70), (260, 480, 80), (110, 380, 70), (220, 390, 70)], "#7fa866", O, 12)}</g>
<g id="question" fill="#fff6ea" stroke="{O}" stroke-width="7" stroke-linejoin="round"><path d="M700 330 C700 280 790 280 790 330 C790 370 745 370 745 410 V425 H720 V400 C720 360 765 360 765 332 C765 312 725 312 725 332Z"/><circle cx="733" cy="460" r="16"/></g>
<g id="k_tail"><path d="M380 1140 C260 1180 160 1210 60 1200 C140 1170 250 1120 360 1080Z" fill="url(#kfur)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/></g>
<g id="k_body">
<ellipse cx="480" cy="1240" rx="230" ry="24" fill="#a85a30" opacity="0.35"/>
<path d="M390 1160 C360 1200 340 1230 300 1240 L450 1245 C460 1220 450 1190 440 1170Z M560 1160 C600 1200 640 1230 690 1238 L540 1245 C530 1220 530 1190 540 1170Z" fill="url(#kfur)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M520 640 C640 640 660 780 650 900 C640 1050 620 1160 520 1180 C420 1190 370 1100 380 960 C390 820 400 640 520 640Z" fill="url(#kfur)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M520 760 C590 760 610 860 600 960 C590 1060 570 1130 520 1140 C470 1140 440 1070 440 960 C440 860 455 760 520 760Z" fill="{BELLY}"/>
</g>
<g id="joey">
<circle cx="{P[0]}" cy="{P[1]-20}" r="58" fill="url(#kfur)" stroke="{O}" stroke-width="7"/>
<path d="M{P[0]-40} {P[1]-55} C{P[0]-62} {P[1]-80} {P[0]-58} {P[1]-92} {P[0]-42} {P[1]-92} C{P[0]-28} {P[1]-90} {P[0]-20} {P[1]-75} {P[0]-18} {P[1]-62}Z M{P[0]+40} {P[1]-55} C{P[0]+62} {P[1]-80} {P[0]+58} {P[1]-92} {P[0]+42} {P[1]-92} C{P[0]+28} {P[1]-90} {P[0]+20} {P[1]-75} {P[0]+18} {P[1]-62}Z" fill="url(#kfur)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<ellipse cx="{P[0]}" cy="{P[1]}" rx="30" ry="20" fill="{BELLY}"/><ellipse cx="{P[0]}" cy="{P[1]-8}" rx="10" ry="7" fill="#3a2620"/>
<g fill="#2c1a12"><ellipse cx="{P[0]-22}" cy="{P[1]-30}" rx="8" ry="11"/><ellipse cx="{P[0]+22}" cy="{P[1]-30}" rx="8" ry="11"/></g><g fill="#fff"><circle cx="{P[0]-19}" cy="{P[1]-34}" r="3"/><circle cx="{P[0]+25}" cy="{P[1]-34}" r="3"/></g>
<path d="M{P[0]-12} {P[1]+6} Q{P[0]} {P[1]+18} {P[0]+12} {P[1]+6}" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="{P[0]-38}" cy="{P[1]-6}" rx="12" ry="7"/><ellipse cx="{P[0]+38}" cy="{P[1]-6}" rx="12" ry="7"/></g>
</g>
<g id="joey_paw"><path d="M{P[0]+50} {P[1]+20} C{P[0]+80} {P[1]} {P[0]+95} {P[1]-30} {P[0]+100} {P[1]-55}" fill="none" stroke="{O}" stroke-width="26" stroke-linecap="round"/><path d="M{P[0]+50} {P[1]+20} C{P[0]+80} {P[1]} {P[0]+95} {P[1]-30} {P[0]+100} {P[1]-55}" fill="none" stroke="{K}" stroke-width="14" stroke-linecap="round"/></g>
<g id="pouch_rim"><path d="M{P[0]-85} {P[1]+10} Q{P[0]} {P[1]+40} {P[0]+85} {P[1]+10} C{P[0]+85} {P[1]+110} {P[0]+40} {P[1]+150} {P[0]} {P[1]+150} C{P[0]-40} {P[1]+150} {P[0]-85} {P[1]+110} {P[0]-85} {P[1]+10}Z" fill="{BELLY}" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M{P[0]-60} {P[1]+60} Q{P[0]} {P[1]+80} {P[0]+60} {P[1]+60}" fill="none" stroke="#e6b98a" stroke-width="6"/></g>
<g id="k_arm_l"><path d="M440 730 C400 780 400 820 430 850" fill="none" stroke="{O}" stroke-width="34" stroke-linecap="round"/><path d="M440 730 C400 780 400 820 430 850" fill="none" stroke="{K}" stroke-width="20" stroke-linecap="round"/></g>
<g id="k_head">
<path d="M470 470 C440 380 450 320 480 300 C510 330 505 400 500 470Z M580 470 C610 380 600 320 570 300 C540 330 545 400 550 470Z" fill="url(#kfur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M482 460 C465 400 470 350 482 335 C495 360 492 410 492 460Z M568 460 C585 400 580 350 568 335 C555 360 558 410 558 460Z" fill="#f4a8b8"/>
<ellipse cx="525" cy="550" rx="95" ry="100" fill="url(#kfur)" stroke="{O}" stroke-width="8"/>
<path d="M575 560 C640 560 660 600 650 625 C630 650 580 640 560 625Z" fill="url(#kfur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<ellipse cx="647" cy="590" rx="14" ry="10" fill="#3a2620"/>
<ellipse cx="505" cy="600" rx="20" ry="11" fill="#ff9a8a" opacity="0.6"/>
</g>
<g id="k_eyes"><ellipse cx="560" cy="530" rx="13" ry="18" fill="#2c1a12"/><circle cx="564" cy="524" r="5" fill="#fff"/></g>
<g id="k_brow"><path d="M538 498 Q560 486 582 494" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"/></g>
<g id="k_mouth"><path d="M600 632 Q615 622 630 632" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/></g>
<g id="k_arm_r"><path d="M600 730 C660 690 680 600 640 500" fill="none" stroke="{O}" stroke-width="34" stroke-linecap="round"/><path d="M600 730 C660 690 680 600 640 500" fill="none" stroke="{K}" stroke-width="20" stroke-linecap="round"/><ellipse cx="620" cy="495" rx="40" ry="16" fill="{K}" stroke="{O}" stroke-width="6" transform="rotate(-15 620 495)"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M700 760 c-20 -30 -60 -5 -40 25 l40 40 l40 -40 c20 -30 -20 -55 -40 -25z"/><path d="M360 720 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/></g>
<g id="card_log"><path d="M720 1260 L980 1230 C1010 1230 1020 1170 980 1150 L720 1160 C690 1160 690 1260 720 1260Z" fill="url(#log_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/><ellipse cx="718" cy="1210" rx="32" ry="50" fill="#e2b07a" stroke="{O}" stroke-width="7"/><ellipse cx="718" cy="1210" rx="18" ry="32" fill="#5a3a22"/><path d="M780 1190 h120 M790 1225 h100" stroke="#6d4326" stroke-width="6" stroke-linecap="round"/></g>
<g id="card_bush">{blob([(850, 960, 80), (940, 930, 70), (1010, 970, 70), (900, 1000, 70)], "url(#bush_paint)", O, 12)}</g>
<g id="card_pouch"><path d="M{P[0]-90} {P[1]-80} C{P[0]-60} {P[1]-110} {P[0]+60} {P[1]-110} {P[0]+90} {P[1]-80} C{P[0]+95} {P[1]+40} {P[0]+80} {P[1]+150} {P[0]} {P[1]+152} C{P[0]-80} {P[1]+150} {P[0]-95} {P[1]+40} {P[0]-90} {P[1]-80}Z" fill="{BELLY}" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M{P[0]-70} {P[1]+10} Q{P[0]} {P[1]+40} {P[0]+70} {P[1]+10}" fill="none" stroke="#d9a878" stroke-width="7" stroke-linecap="round"/><path d="M{P[0]-60} {P[1]+70} Q{P[0]} {P[1]+90} {P[0]+60} {P[1]+70}" fill="none" stroke="#e6b98a" stroke-width="6"/></g>
</svg>
'''
write_svg("Level_22", svg)
