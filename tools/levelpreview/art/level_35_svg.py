from util import *
O = "#4a2f27"
M, MR = (600, 400), 200   # the moon; its dark part is the card to find
W, W2, BELLY = "#9aa0b8", "#767c96", "#e4e6f0"
H = (420, 930)            # the wolf cub's head
stars = "".join(star(x, y, r, "#fff7c2") for x, y, r in
                [(90, 120, 16), (300, 90, 10), (930, 140, 14), (1000, 420, 10), (140, 420, 11), (880, 700, 14), (60, 820, 9), (960, 930, 10), (360, 760, 8)])
dots = "".join(f'<circle cx="{x}" cy="{y}" r="{r}"/>' for x, y, r in
               [(200, 240, 3), (420, 170, 2), (820, 90, 3), (1040, 260, 2), (40, 320, 3), (260, 560, 2), (950, 560, 3), (780, 820, 2), (520, 860, 3), (160, 930, 2), (700, 940, 2), (1000, 760, 3)])
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="night" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1b1f4d"/><stop offset="1" stop-color="#4d3b7e"/></linearGradient>
<radialGradient id="moon_paint" cx="0.4" cy="0.35" r="0.8"><stop offset="0" stop-color="#fff8d8"/><stop offset="1" stop-color="#f2d77e"/></radialGradient>
<radialGradient id="glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0.6" stop-color="#fff3b0" stop-opacity="0.35"/><stop offset="1" stop-color="#fff3b0" stop-opacity="0"/></radialGradient>
<linearGradient id="hill_far" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3b3a78"/><stop offset="1" stop-color="#2f2f63"/></linearGradient>
<linearGradient id="hill_near" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3f7a72"/><stop offset="1" stop-color="#2c5a57"/></linearGradient>
<radialGradient id="wolf_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#b4b9cc"/><stop offset="1" stop-color="{W2}"/></radialGradient>
<radialGradient id="cookie_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#f0c27a"/><stop offset="1" stop-color="#c98a42"/></radialGradient>
<linearGradient id="cloud_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#c9c6e8"/><stop offset="1" stop-color="#9d98c8"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#night)"/>
<g fill="#ffffff" opacity="0.7">{dots}</g>
<path d="M-20 1060 Q180 960 380 1010 Q600 930 820 1000 T1100 980 V1460 H-20Z" fill="url(#hill_far)"/>
<g fill="#262a55"><path d="M880 1000 l40 -120 l40 120Z M950 1010 l30 -90 l30 90Z M90 1030 l36 -110 l36 110Z"/></g>
<path d="M-20 1130 Q260 1070 560 1110 T1100 1100 V1460 H-20Z" fill="url(#hill_near)"/>
<g fill="#4f8f83"><ellipse cx="140" cy="1330" rx="60" ry="12"/><ellipse cx="900" cy="1380" rx="70" ry="14"/><ellipse cx="560" cy="1410" rx="50" ry="10"/></g>
</g>
<g id="stars">{stars}</g>
<g id="moon_glow"><circle cx="{M[0]}" cy="{M[1]}" r="{MR + 90}" fill="url(#glow)"/></g>
<g id="moon">
<circle cx="{M[0]}" cy="{M[1]}" r="{MR}" fill="url(#moon_paint)" stroke="{O}" stroke-width="9"/>
<g fill="#ecd08a" stroke="#d9b866" stroke-width="5"><circle cx="700" cy="300" r="26"/><circle cx="500" cy="280" r="20"/><circle cx="720" cy="500" r="18"/><circle cx="470" cy="500" r="14"/></g>
<g fill="#ffa08a" opacity="0.6"><ellipse cx="500" cy="440" rx="30" ry="16"/><ellipse cx="700" cy="440" rx="30" ry="16"/></g>
</g>
<g id="moon_eyes"><g fill="#2c1a12"><ellipse cx="540" cy="380" rx="14" ry="20"/><ellipse cx="660" cy="380" rx="14" ry="20"/></g><g fill="#fff"><circle cx="545" cy="373" r="6"/><circle cx="665" cy="373" r="6"/></g></g>
<g id="moon_eyes_happy"><g fill="none" stroke="{O}" stroke-width="8" stroke-linecap="round"><path d="M522 388 q18 -22 36 0"/><path d="M642 388 q18 -22 36 0"/></g></g>
<g id="moon_mouth_o"><ellipse cx="600" cy="470" rx="24" ry="28" fill="#7a2f3a" stroke="{O}" stroke-width="7"/></g>
<g id="moon_mouth"><path d="M550 460 Q600 510 650 460" fill="#7a2f3a" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="cloud_far"><g fill="url(#cloud_paint)" opacity="0.85"><ellipse cx="880" cy="590" rx="110" ry="34"/><ellipse cx="920" cy="566" rx="60" ry="34"/></g></g>
<g id="wolf_tail"><path d="M500 1160 C600 1170 660 1120 650 1040 C630 1080 580 1110 510 1110Z" fill="url(#wolf_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/><path d="M648 1050 C640 1075 625 1090 605 1100 C620 1080 630 1065 640 1040Z" fill="{BELLY}"/></g>
<g id="wolf_body">
<ellipse cx="410" cy="1190" rx="170" ry="22" fill="#1f3f3d" opacity="0.4"/>
<path d="M300 1180 C280 1080 320 990 410 985 C500 990 540 1080 520 1180Z" fill="url(#wolf_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M360 1170 C350 1090 370 1030 410 1025 C450 1030 470 1090 460 1170Z" fill="{BELLY}"/>
<ellipse cx="350" cy="1182" rx="48" ry="22" fill="url(#wolf_paint)" stroke="{O}" stroke-width="7"/><ellipse cx="470" cy="1182" rx="48" ry="22" fill="url(#wolf_paint)" stroke="{O}" stroke-width="7"/>
</g>
<g id="wolf_head">
<path d="M{H[0]-96} {H[1]-20} L{H[0]-128} {H[1]+4} L{H[0]-102} {H[1]+16} L{H[0]-124} {H[1]+40} L{H[0]-86} {H[1]+50}Z M{H[0]+96} {H[1]-20} L{H[0]+128} {H[1]+4} L{H[0]+102} {H[1]+16} L{H[0]+124} {H[1]+40} L{H[0]+86} {H[1]+50}Z" fill="url(#wolf_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M{H[0]-80} {H[1]-40} L{H[0]-92} {H[1]-140} L{H[0]-20} {H[1]-84}Z M{H[0]+80} {H[1]-40} L{H[0]+92} {H[1]-140} L{H[0]+20} {H[1]-84}Z" fill="url(#wolf_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M{H[0]-72} {H[1]-60} L{H[0]-80} {H[1]-118} L{H[0]-38} {H[1]-84}Z M{H[0]+72} {H[1]-60} L{H[0]+80} {H[1]-118} L{H[0]+38} {H[1]-84}Z" fill="#f4b8c6"/>
<path d="M{H[0]-100} {H[1]} C{H[0]-100} {H[1]-90} {H[0]+100} {H[1]-90} {H[0]+100} {H[1]} C{H[0]+100} {H[1]+50} {H[0]+60} {H[1]+80} {H[0]} {H[1]+84} C{H[0]-60} {H[1]+80} {H[0]-100} {H[1]+50} {H[0]-100} {H[1]}Z" fill="url(#wolf_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M{H[0]-30} {H[1]-80} Q{H[0]} {H[1]-20} {H[0]+30} {H[1]-80}Z" fill="{W2}"/>
<ellipse cx="{H[0]}" cy="{H[1]+40}" rx="48" ry="38" fill="{BELLY}"/>
<ellipse cx="{H[0]}" cy="{H[1]+20}" rx="16" ry="11" fill="#2c1a12"/>
<g fill="#ff9a8a" opacity="0.55"><ellipse cx="{H[0]-64}" cy="{H[1]+30}" rx="15" ry="8"/><ellipse cx="{H[0]+64}" cy="{H[1]+30}" rx="15" ry="8"/></g>
</g>
<g id="wolf_eyes"><g fill="#2c1a12"><ellipse cx="{H[0]-36}" cy="{H[1]-16}" rx="11" ry="15"/><ellipse cx="{H[0]+36}" cy="{H[1]-16}" rx="11" ry="15"/></g><g fill="#fff"><circle cx="{H[0]-32}" cy="{H[1]-22}" r="4"/><circle cx="{H[0]+40}" cy="{H[1]-22}" r="4"/></g></g>
<g id="wolf_eyes_shut"><g fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"><path d="M{H[0]-50} {H[1]-18} q14 -14 28 0"/><path d="M{H[0]+22} {H[1]-18} q14 -14 28 0"/></g></g>
<g id="wolf_brow"><g fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"><path d="M{H[0]-52} {H[1]-44} L{H[0]-24} {H[1]-52}"/><path d="M{H[0]+52} {H[1]-44} L{H[0]+24} {H[1]-52}"/></g></g>
<g id="wolf_mouth"><path d="M{H[0]-12} {H[1]+42} Q{H[0]} {H[1]+54} {H[0]+12} {H[1]+46}" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"/></g>
<g id="wolf_howl"><ellipse cx="{H[0]}" cy="{H[1]+50}" rx="16" ry="20" fill="#7a2f3a" stroke="{O}" stroke-width="6"/></g>
<g id="howl"><g fill="none" stroke="#fff3b0" stroke-width="10" stroke-linecap="round"><path d="M{H[0]+90} {H[1]-120} q40 -40 30 -90"/><path d="M{H[0]+140} {H[1]-90} q60 -60 50 -140"/><path d="M{H[0]+190} {H[1]-60} q80 -80 70 -190"/></g></g>
<g id="question" fill="#fff6ea" stroke="{O}" stroke-width="7" stroke-linejoin="round"><path d="M560 740 C560 690 650 690 650 740 C650 780 605 780 605 820 V835 H580 V810 C580 770 625 770 625 742 C625 722 585 722 585 742Z"/><circle cx="593" cy="870" r="16"/></g>
<g id="card_cloud"><g stroke="{O}" stroke-width="8" fill="url(#cloud_paint)"><path d="M110 700 C80 700 70 650 110 640 C110 590 180 580 200 610 C220 560 300 560 320 610 C370 600 390 660 350 700Z" stroke-linejoin="round"/></g></g>
<g id="card_cookies"><ellipse cx="780" cy="1210" rx="130" ry="34" fill="#f3f1fa" stroke="{O}" stroke-width="7"/><ellipse cx="780" cy="1204" rx="96" ry="20" fill="#dcd8ec"/>
<g stroke="{O}" stroke-width="6" fill="url(#cookie_paint)"><ellipse cx="730" cy="1180" rx="46" ry="22"/><ellipse cx="830" cy="1182" rx="46" ry="22"/><ellipse cx="780" cy="1150" rx="46" ry="22"/></g>
<g fill="#6a3b22"><circle cx="716" cy="1176" r="6"/><circle cx="742" cy="1186" r="5"/><circle cx="820" cy="1178" r="6"/><circle cx="846" cy="1186" r="5"/><circle cx="772" cy="1146" r="6"/><circle cx="796" cy="1154" r="5"/></g></g>
<g id="card_shadow"><path d="M{M[0]} {M[1] - MR} A{MR} {MR} 0 0 0 {M[0]} {M[1] + MR} A120 {MR} 0 0 0 {M[0]} {M[1] - MR}Z" fill="#3a3f80" stroke="#5a5fa0" stroke-width="8" stroke-linejoin="round"/>
<g fill="#434a8c"><circle cx="500" cy="300" r="22"/><circle cx="470" cy="480" r="16"/><circle cx="580" cy="540" r="12"/></g></g>
</svg>
'''
write_svg("Level_35", svg)
