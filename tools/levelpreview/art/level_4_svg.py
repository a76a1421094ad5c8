from util import *
import random
O = "#3f3440"
random.seed(4)
def flakes(n, y0, y1):
    return "".join('<circle cx="%d" cy="%d" r="%d"/>' % (random.randint(20, 1060), random.randint(y0, y1), random.choice([6, 8, 10])) for _ in range(n))
twig = lambda d: f'<path d="{d}" fill="none" stroke="{O}" stroke-width="20" stroke-linecap="round" stroke-linejoin="round"/><path d="{d}" fill="none" stroke="#8a5a3a" stroke-width="10" stroke-linecap="round" stroke-linejoin="round"/>'
pine = lambda x, y, s: f'''<g transform="translate({x} {y}) scale({s})"><rect x="-18" y="-10" width="36" height="70" fill="#7a4f34"/>
<path d="M0 -330 L110 -120 L60 -120 L150 20 L-150 20 L-60 -120 L-110 -120Z" fill="#3f8a6a" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M0 -330 L50 -235 Q25 -220 0 -240 Q-25 -220 -50 -235Z M-75 -120 L75 -120 L95 -85 Q50 -70 0 -90 Q-50 -70 -95 -85Z" fill="#fff" opacity="0.9"/></g>'''
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#9fc0ea"/><stop offset="0.6" stop-color="#f3d9e4"/><stop offset="1" stop-color="#ffe6cc"/></linearGradient>
<linearGradient id="snow" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#dbe7f5"/></linearGradient>
<radialGradient id="ball" cx="0.38" cy="0.32" r="0.8"><stop offset="0" stop-color="#ffffff"/><stop offset="0.7" stop-color="#eef3fb"/><stop offset="1" stop-color="#c9d7ec"/></radialGradient>
<linearGradient id="drift" gradientUnits="userSpaceOnUse" x1="0" y1="1150" x2="0" y2="1390"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#cfdcf0"/></linearGradient>
<linearGradient id="carrot_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffa552"/><stop offset="1" stop-color="#e8692a"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<circle cx="820" cy="300" r="90" fill="#fff3d6" opacity="0.8"/>
<path d="M-20 980 Q250 880 520 960 T1100 920 V1460 H-20Z" fill="#eaf1fb"/>
{pine(150, 1000, 1.0)}{pine(960, 970, 0.85)}{pine(290, 960, 0.6)}
<path d="M-20 1060 Q300 1010 600 1060 T1100 1040 V1460 H-20Z" fill="url(#snow)" stroke="#b9cbe3" stroke-width="5"/>
<ellipse cx="540" cy="1370" rx="260" ry="34" fill="#b9cbe3" opacity="0.7"/>
</g>
<g id="snow_far" fill="#fff" opacity="0.9">{flakes(22, 0, 700)}</g>
<g id="snowman_arm_l">{twig("M410 840 L245 705 M300 750 L270 680 M330 775 L260 790")}</g>
<g id="snowman_arm_r">{twig("M670 840 L840 705 M785 750 L815 680 M755 775 L825 790")}</g>
<g id="snowman_body">
<circle cx="540" cy="1160" r="215" fill="url(#ball)" stroke="{O}" stroke-width="7"/>
<circle cx="540" cy="860" r="160" fill="url(#ball)" stroke="{O}" stroke-width="7"/>
<g fill="#3a3340"><circle cx="540" cy="820" r="16"/><circle cx="540" cy="885" r="16"/><circle cx="540" cy="950" r="16"/><circle cx="540" cy="1080" r="16"/></g>
<path d="M425 720 Q540 775 655 720 L660 770 Q540 825 420 770Z" fill="#e2473f" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M465 745 V795 M515 755 V810 M565 755 V810 M615 745 V795" stroke="#fff2e0" stroke-width="12" opacity="0.8"/>
</g>
<g id="scarf_tail"><path d="M590 770 L640 900 L600 912 L555 785Z" fill="#e2473f" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M602 880 L640 870 M590 850 L628 838" stroke="#fff2e0" stroke-width="10"/></g>
<g id="snowman_head">
<circle cx="540" cy="610" r="128" fill="url(#ball)" stroke="{O}" stroke-width="7"/>
<ellipse cx="548" cy="628" rx="12" ry="8" fill="#b9c7dc"/>
</g>
<g id="snowman_cheeks" fill="#ff9aa8" opacity="0.6"><ellipse cx="455" cy="640" rx="26" ry="15"/><ellipse cx="628" cy="640" rx="26" ry="15"/></g>
<g id="snowman_brows" fill="none" stroke="#3a3340" stroke-width="9" stroke-linecap="round"><path d="M465 552 L505 540"/><path d="M615 552 L575 540"/></g>
<g id="snowman_eyes"><g fill="#3a3340"><ellipse cx="490" cy="585" rx="17" ry="21"/><ellipse cx="590" cy="585" rx="17" ry="21"/></g><g fill="#fff"><circle cx="495" cy="577" r="6"/><circle cx="595" cy="577" r="6"/></g></g>
<g id="snowman_mouth" fill="#3a3340"><circle cx="487" cy="665" r="8"/><circle cx="510" cy="680" r="8"/><circle cx="540" cy="686" r="8"/><circle cx="570" cy="680" r="8"/><circle cx="593" cy="665" r="8"/></g>
<g id="hat">
<ellipse cx="540" cy="505" rx="120" ry="24" fill="#3a3340" stroke="{O}" stroke-width="6"/>
<path d="M460 500 L470 370 Q540 355 610 370 L620 500Z" fill="#4a4252" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M464 470 L616 470 L618 495 L462 495Z" fill="#4aa3d8"/>
<path d="M480 390 L488 460" stroke="#6b6275" stroke-width="10" stroke-linecap="round"/>
</g>
<g id="carrot">
<path d="M800 1225 Q870 1232 920 1248 Q870 1264 800 1272 Q786 1248 800 1225Z" fill="url(#carrot_paint)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M830 1240 l10 6 M855 1256 l10 -5 M875 1243 l8 6" stroke="#c95a22" stroke-width="5" stroke-linecap="round"/>
</g>
<g id="carrot_leaves"><path d="M802 1240 C770 1200 760 1160 775 1135 C795 1160 800 1200 802 1240Z M802 1240 C800 1190 815 1150 840 1140 C842 1175 825 1210 802 1240Z M802 1240 C780 1210 745 1195 730 1200 C745 1225 775 1240 802 1240Z" fill="#62b450" stroke="{O}" stroke-width="5" stroke-linejoin="round"/></g>
<g id="snow_near" fill="#fff" stroke="#b9cbe3" stroke-width="2">{flakes(14, 0, 760)}</g>
<g id="card_drift_right">
<path d="M690 1390 C690 1290 740 1200 820 1195 C880 1180 960 1200 1000 1260 C1040 1300 1060 1350 1060 1390Z" fill="url(#drift)" stroke="#9fb4d6" stroke-width="7" stroke-linejoin="round"/>
<path d="M760 1260 Q820 1230 880 1250 M900 1300 Q960 1290 1000 1320" fill="none" stroke="#c8d6ec" stroke-width="8" stroke-linecap="round"/>
<ellipse cx="850" cy="1222" rx="60" ry="10" fill="#fff"/>
</g>
<g id="card_drift_left">
<path d="M20 1390 C10 1290 70 1210 150 1205 C220 1190 300 1220 330 1280 C360 1320 370 1360 370 1390Z" fill="url(#drift)" stroke="#9fb4d6" stroke-width="7" stroke-linejoin="round"/>
<path d="M80 1270 Q140 1240 200 1260 M220 1320 Q280 1310 320 1340" fill="none" stroke="#c8d6ec" stroke-width="8" stroke-linecap="round"/>
<ellipse cx="170" cy="1232" rx="60" ry="10" fill="#fff"/>
</g>
</svg>
'''
write_svg("Level_4", svg)
