from util import *
O = "#4a2f27"
BR, BR2, BELLY = "#b07a4f", "#8a5a36", "#f3ddb8"
SUN = (790, 270)
stars = "".join(star(x, y, r, "#fff6c8") for x, y, r in [(120, 160, 16), (300, 90, 12), (480, 220, 14), (620, 120, 10), (960, 520, 14), (380, 420, 10), (90, 560, 12), (1000, 150, 10)])
feather = lambda x, y: f'<path d="M{x-18} {y} q18 18 36 0" fill="none" stroke="{BR2}" stroke-width="5" stroke-linecap="round"/>'
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="night" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2b2f6b"/><stop offset="1" stop-color="#6a5aa8"/></linearGradient>
<linearGradient id="day" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7cc4ea"/><stop offset="1" stop-color="#e8f6ff"/></linearGradient>
<linearGradient id="hill" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8cc866"/><stop offset="1" stop-color="#5e9e48"/></linearGradient>
<radialGradient id="owl_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#c99566"/><stop offset="1" stop-color="{BR2}"/></radialGradient>
<radialGradient id="sun_paint" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#fff3a0"/><stop offset="1" stop-color="#ffc53d"/></radialGradient>
</defs>
<g id="sky_night"><rect width="1080" height="1440" fill="url(#night)"/>{stars}
<path d="M{SUN[0]+40} {SUN[1]-95} A100 100 0 1 0 {SUN[0]+60} {SUN[1]+85} A80 80 0 1 1 {SUN[0]+40} {SUN[1]-95}Z" fill="#fff3b0" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="sky_day"><rect width="1080" height="1440" fill="url(#day)"/>
<g fill="#fff" opacity="0.9"><ellipse cx="220" cy="300" rx="110" ry="38"/><ellipse cx="270" cy="272" rx="70" ry="44"/><ellipse cx="560" cy="470" rx="80" ry="28"/></g></g>
<g id="twinkle">{star(300, 90, 22, "#fffbe0")}{star(620, 120, 18, "#fffbe0")}{star(960, 520, 22, "#fffbe0")}{star(120, 160, 20, "#fffbe0")}</g>
<g id="land">
<path d="M-20 1150 Q300 1060 620 1130 T1100 1100 V1460 H-20Z" fill="url(#hill)"/>
<path d="M-20 1250 Q360 1190 700 1250 T1100 1240 V1460 H-20Z" fill="#4f8a3c" opacity="0.6"/>
<path d="M640 1190 V1320 M760 1180 V1320 M880 1170 V1320 M1000 1165 V1320" stroke="{O}" stroke-width="18" stroke-linecap="round"/>
<path d="M640 1190 V1320 M760 1180 V1320 M880 1170 V1320 M1000 1165 V1320" stroke="#e2b07a" stroke-width="8" stroke-linecap="round"/>
<path d="M600 1215 L1080 1190 M600 1275 L1080 1255" stroke="{O}" stroke-width="18" stroke-linecap="round"/><path d="M600 1215 L1080 1190 M600 1275 L1080 1255" stroke="#e2b07a" stroke-width="8" stroke-linecap="round"/>
</g>
<g id="tree">
<path d="M-20 560 C120 600 260 640 420 640 C470 640 520 660 560 700 C470 690 420 700 360 700 C220 700 100 690 -20 690Z" fill="#8a5a36" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M40 700 C60 900 50 1100 70 1200 L-20 1200 V690Z" fill="#8a5a36" stroke="{O}" stroke-width="8"/>
{blob([(40, 480, 120), (180, 520, 90), (-20, 600, 100), (100, 380, 90)], "#5e9e48", O, 12)}
{blob([(520, 720, 40), (560, 690, 34), (580, 740, 30)], "#6fb152", O, 8)}
</g>
<g id="dusk"><rect width="1080" height="1440" fill="#1c1f4a" opacity="0.45"/></g>
<g id="owl_wing_l"><path d="M290 520 C230 560 220 640 255 690 C280 650 300 600 300 540Z" fill="{BR2}" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="owl_wing_r"><path d="M510 520 C570 560 580 640 545 690 C520 650 500 600 500 540Z" fill="{BR2}" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="owl_body">
<ellipse cx="400" cy="530" rx="135" ry="150" fill="url(#owl_paint)" stroke="{O}" stroke-width="8"/>
<ellipse cx="400" cy="575" rx="82" ry="95" fill="{BELLY}"/>
{feather(370, 540)}{feather(430, 540)}{feather(400, 580)}{feather(370, 620)}{feather(430, 620)}
<g fill="#ffb340" stroke="{O}" stroke-width="6" stroke-linejoin="round"><path d="M350 665 l-16 26 M350 665 l0 30 M350 665 l16 26"/><path d="M450 665 l-16 26 M450 665 l0 30 M450 665 l16 26"/></g>
</g>
<g id="owl_head">
<path d="M290 330 L300 250 L350 300Z M510 330 L500 250 L450 300Z" fill="{BR2}" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<ellipse cx="400" cy="360" rx="130" ry="105" fill="url(#owl_paint)" stroke="{O}" stroke-width="8"/>
<circle cx="345" cy="365" r="58" fill="{BELLY}" stroke="{O}" stroke-width="6"/><circle cx="455" cy="365" r="58" fill="{BELLY}" stroke="{O}" stroke-width="6"/>
<path d="M400 390 L382 420 L400 445 L418 420Z" fill="#ffb340" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="owl_eyes_sleepy"><g fill="none" stroke="{O}" stroke-width="9" stroke-linecap="round"><path d="M310 372 Q345 392 380 372"/><path d="M420 372 Q455 392 490 372"/></g></g>
<g id="owl_eyes_awake"><g fill="#ffd23f" stroke="{O}" stroke-width="6"><circle cx="345" cy="365" r="40"/><circle cx="455" cy="365" r="40"/></g><g fill="#2c1a12"><circle cx="350" cy="368" r="20"/><circle cx="460" cy="368" r="20"/></g><g fill="#fff"><circle cx="358" cy="358" r="7"/><circle cx="468" cy="358" r="7"/></g></g>
<g id="yawn"><ellipse cx="400" cy="470" rx="26" ry="20" fill="#c8454a" stroke="{O}" stroke-width="6"/></g>
<g id="hoot" fill="none" stroke="#fff6c8" stroke-width="9" stroke-linecap="round"><path d="M560 330 q30 -20 60 0"/><path d="M575 280 q45 -30 90 0"/><path d="M590 230 q60 -40 120 0"/></g>
<g id="card_sun">
{rays(SUN[0], SUN[1], 120, 175, 12, 11, "#ffc53d", O, 6)}
<circle cx="{SUN[0]}" cy="{SUN[1]}" r="115" fill="url(#sun_paint)" stroke="{O}" stroke-width="8"/>
<g fill="#ff9a6a" opacity="0.6"><ellipse cx="{SUN[0]-55}" cy="{SUN[1]+25}" rx="20" ry="12"/><ellipse cx="{SUN[0]+55}" cy="{SUN[1]+25}" rx="20" ry="12"/></g>
<g fill="#2c1a12"><circle cx="{SUN[0]-35}" cy="{SUN[1]-10}" r="11"/><circle cx="{SUN[0]+35}" cy="{SUN[1]-10}" r="11"/></g>
<path d="M{SUN[0]-35} {SUN[1]+30} Q{SUN[0]} {SUN[1]+60} {SUN[0]+35} {SUN[1]+30}" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"/>
</g>
<g id="card_rooster"><g transform="translate(830 1060)">
<path d="M40 -20 C90 -90 130 -40 110 10 C140 -10 150 40 110 60 C80 80 50 60 40 40Z" fill="#3f8f6a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<ellipse cx="0" cy="40" rx="80" ry="62" fill="#fff2dc" stroke="{O}" stroke-width="7"/>
<path d="M-40 -40 C-40 -100 -60 -130 -30 -150 C0 -130 10 -80 0 -20Z" fill="#fff2dc" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<circle cx="-30" cy="-140" r="48" fill="#fff2dc" stroke="{O}" stroke-width="7"/>
<path d="M-60 -182 q10 -30 25 -5 q10 -30 25 -2 q15 -25 22 8 q-30 10 -72 -1Z" fill="#ff5a4e" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M-78 -140 l-40 12 l40 12Z" fill="#ffb340" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M-72 -112 q-6 30 10 34 q12 -8 4 -34Z" fill="#ff5a4e" stroke="{O}" stroke-width="5"/>
<circle cx="-40" cy="-148" r="8" fill="#2c1a12"/>
<path d="M-20 100 v30 M20 100 v30" stroke="#ffb340" stroke-width="10" stroke-linecap="round"/>
</g></g>
</svg>
'''
write_svg("Level_13", svg)
