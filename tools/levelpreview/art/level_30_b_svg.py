from util import *
O = "#2b2540"
FOX, FOX2, CREAM = "#f08a3c", "#c9612a", "#fff4e6"
BEAR, BEAR2, MUZZLE = "#9a6a48", "#74482c", "#e8c9a4"
ICE, ICE2 = "#dff4ff", "#a9dcf5"
F = (300, 815)      # the fiddle's body, under the fox's chin
TILT = -15          # the fiddle's slant: its neck points up to the fox's raised paw
DRUM = (790, 905)
lantern = lambda x, y, c: f'<g><path d="M{x} {y-30} v-10" stroke="{O}" stroke-width="5"/><rect x="{x-18}" y="{y-30}" width="36" height="50" rx="12" fill="{c}" stroke="{O}" stroke-width="6"/><path d="M{x-12} {y-30} h24 M{x-12} {y+20} h24" stroke="{O}" stroke-width="6" stroke-linecap="round"/></g>'
note = lambda x, y, s=1.0: f'<g transform="translate({x} {y}) scale({s})"><ellipse cx="0" cy="0" rx="16" ry="12" fill="#fff6c8" stroke="{O}" stroke-width="5" transform="rotate(-20)"/><path d="M13 -4 V-50 q18 6 24 22" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/></g>'
pine = lambda x, y, s: f'''<g transform="translate({x} {y}) scale({s})"><rect x="-12" y="-10" width="24" height="50" fill="#3a2a2a"/>
<path d="M0 -250 L-70 -120 H-40 L-100 -20 H100 L40 -120 H70Z" fill="#23385a" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M0 -250 L-34 -186 Q0 -176 34 -186Z M-48 -120 Q-10 -104 40 -120 L20 -140 Q0 -130 -24 -140Z M-100 -20 Q0 0 100 -20 L70 -48 Q0 -30 -70 -48Z" fill="#e8f2ff"/></g>'''
stars = "".join(star(x, y, r, "#fff6c8") for x, y, r in [(90, 90, 12), (330, 60, 9), (600, 110, 11), (880, 70, 13), (1000, 200, 9), (200, 250, 8), (760, 240, 8), (470, 220, 7)])
fiddle_shape = f'''<g transform="rotate({TILT} {F[0]} {F[1]}) translate({F[0]} {F[1]}) scale(1.2) translate({-F[0]} {-F[1]})">
<path d="M{F[0]+40} {F[1]-8} H{F[0]+190} V{F[1]+8} H{F[0]+40}Z" fill="#3a2418" stroke="{O}" stroke-width="5"/>
<path d="M{F[0]+186} {F[1]-12} q22 -4 24 12 q-2 16 -24 12Z" fill="#8a4a22" stroke="{O}" stroke-width="5"/>
<path d="M{F[0]-70} {F[1]} C{F[0]-74} {F[1]-50} {F[0]-40} {F[1]-52} {F[0]-16} {F[1]-38} C{F[0]} {F[1]-30} {F[0]+6} {F[1]-52} {F[0]+30} {F[1]-44} C{F[0]+52} {F[1]-36} {F[0]+54} {F[1]-12} {F[0]+50} {F[1]} C{F[0]+54} {F[1]+12} {F[0]+52} {F[1]+36} {F[0]+30} {F[1]+44} C{F[0]+6} {F[1]+52} {F[0]} {F[1]+30} {F[0]-16} {F[1]+38} C{F[0]-40} {F[1]+52} {F[0]-74} {F[1]+50} {F[0]-70} {F[1]}Z" fill="url(#fiddle_paint)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M{F[0]-6} {F[1]-16} q6 16 0 32 M{F[0]+14} {F[1]-16} q-6 16 0 32" fill="none" stroke="#4a2414" stroke-width="4" stroke-linecap="round"/>
<path d="M{F[0]-50} {F[1]-4} H{F[0]+190} M{F[0]-50} {F[1]+4} H{F[0]+190}" stroke="#f2e6c8" stroke-width="2"/>
<rect x="{F[0]-34}" y="{F[1]-14}" width="8" height="28" rx="3" fill="#f2e6c8" stroke="{O}" stroke-width="3"/>
</g>'''
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="night" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1a1f4a"/><stop offset="0.6" stop-color="#3b3f7e"/><stop offset="1" stop-color="#6a5a9a"/></linearGradient>
<linearGradient id="aurora_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7cf2c0" stop-opacity="0"/><stop offset="0.5" stop-color="#7cf2c0" stop-opacity="0.55"/><stop offset="1" stop-color="#4ad0e8" stop-opacity="0"/></linearGradient>
<linearGradient id="snow_paint" gradientUnits="userSpaceOnUse" x1="0" y1="1040" x2="0" y2="1440"><stop offset="0" stop-color="#eef4ff"/><stop offset="1" stop-color="#c8d4f0"/></linearGradient>
<linearGradient id="logs" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8a5a3a"/><stop offset="1" stop-color="#5e3a24"/></linearGradient>
<radialGradient id="window_glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffe9a0"/><stop offset="1" stop-color="#ffb84a"/></radialGradient>
<radialGradient id="fox_fur" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#ffa85a"/><stop offset="1" stop-color="{FOX2}"/></radialGradient>
<radialGradient id="bear_fur" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#b5855e"/><stop offset="1" stop-color="{BEAR2}"/></radialGradient>
<linearGradient id="fiddle_paint" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#d9843a"/><stop offset="1" stop-color="#9a4a1e"/></linearGradient>
<radialGradient id="skin_paint" cx="0.45" cy="0.4" r="0.7"><stop offset="0" stop-color="#fff8ea"/><stop offset="1" stop-color="#e8d4b0"/></radialGradient>
<linearGradient id="ice_paint" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="{ICE}"/><stop offset="1" stop-color="{ICE2}"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#night)"/>
{stars}
{pine(70, 1050, 1.1)}{pine(1010, 1040, 1.0)}{pine(180, 1000, 0.7)}{pine(900, 990, 0.65)}
<g>
<rect x="370" y="480" width="340" height="200" fill="url(#logs)" stroke="{O}" stroke-width="8"/>
<g stroke="#4a2c1a" stroke-width="5" opacity="0.7"><path d="M370 530 H710 M370 580 H710 M370 630 H710"/></g>
<rect x="400" y="520" width="80" height="70" rx="8" fill="url(#window_glow)" stroke="{O}" stroke-width="6"/><path d="M440 520 V590 M400 555 H480" stroke="{O}" stroke-width="5"/>
<rect x="600" y="520" width="80" height="70" rx="8" fill="url(#window_glow)" stroke="{O}" stroke-width="6"/><path d="M640 520 V590 M600 555 H680" stroke="{O}" stroke-width="5"/>
<rect x="505" y="570" width="70" height="110" rx="6" fill="#4a2c1a" stroke="{O}" stroke-width="6"/><circle cx="560" cy="628" r="6" fill="#ffd23f"/>
<path d="M340 490 L540 360 L740 490Z" fill="#5e3a24" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<rect x="630" y="370" width="40" height="70" fill="#7a4a30" stroke="{O}" stroke-width="6"/>
</g>
<path d="M-20 1060 Q270 1010 540 1040 T1100 1030 V1460 H-20Z" fill="url(#snow_paint)" stroke="{O}" stroke-width="7"/>
<g fill="none" stroke="#b9c6e6" stroke-width="6" stroke-linecap="round"><path d="M120 1200 q60 -14 120 0"/><path d="M420 1390 q60 -12 120 0"/><path d="M820 1260 q60 -14 120 0"/></g>
</g>
<g id="aurora"><path d="M-20 220 C200 120 360 280 560 180 C760 80 900 220 1100 140 V300 C900 380 760 240 560 340 C360 440 200 280 -20 380Z" fill="url(#aurora_paint)"/>
<path d="M-20 120 C240 40 420 170 620 90 C800 20 960 120 1100 60 V150 C960 210 800 110 620 180 C420 260 240 130 -20 210Z" fill="url(#aurora_paint)" opacity="0.7"/></g>
<g id="smoke" fill="#c9c4e6" opacity="0.8"><circle cx="650" cy="345" r="16"/><circle cx="665" cy="310" r="20"/><circle cx="650" cy="268" r="24"/></g>
<g id="windows"><circle cx="440" cy="555" r="70" fill="#ffd77a" opacity="0.25"/><circle cx="640" cy="555" r="70" fill="#ffd77a" opacity="0.25"/><rect x="400" y="520" width="80" height="70" rx="8" fill="url(#window_glow)" stroke="{O}" stroke-width="6"/><path d="M440 520 V590 M400 555 H480" stroke="{O}" stroke-width="5"/><rect x="600" y="520" width="80" height="70" rx="8" fill="url(#window_glow)" stroke="{O}" stroke-width="6"/><path d="M640 520 V590 M600 555 H680" stroke="{O}" stroke-width="5"/></g>
<g id="flakes" fill="#fff" opacity="0.85">{"".join('<circle cx="%d" cy="%d" r="%d"/>' % p for p in [(60, 420, 7), (250, 330, 6), (470, 300, 8), (760, 350, 6), (980, 420, 7), (140, 620, 6), (900, 640, 7), (380, 720, 5), (700, 760, 6)])}</g>
<g id="bear_body">
<ellipse cx="880" cy="1150" rx="170" ry="24" fill="#3a3560" opacity="0.35"/>
<ellipse cx="810" cy="1130" rx="55" ry="28" fill="url(#bear_fur)" stroke="{O}" stroke-width="7"/><ellipse cx="950" cy="1130" rx="55" ry="28" fill="url(#bear_fur)" stroke="{O}" stroke-width="7"/>
<ellipse cx="880" cy="970" rx="135" ry="160" fill="url(#bear_fur)" stroke="{O}" stroke-width="8"/>
<ellipse cx="885" cy="1000" rx="80" ry="105" fill="{MUZZLE}"/>
<path d="M770 780 Q880 830 990 780 L985 815 Q880 865 775 815Z" fill="#3f8a6a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="bear_head">
<circle cx="800" cy="610" r="36" fill="url(#bear_fur)" stroke="{O}" stroke-width="7"/><circle cx="800" cy="610" r="18" fill="{MUZZLE}"/>
<circle cx="960" cy="610" r="36" fill="url(#bear_fur)" stroke="{O}" stroke-width="7"/><circle cx="960" cy="610" r="18" fill="{MUZZLE}"/>
<circle cx="880" cy="690" r="105" fill="url(#bear_fur)" stroke="{O}" stroke-width="8"/>
<ellipse cx="880" cy="735" rx="52" ry="40" fill="{MUZZLE}"/>
<ellipse cx="880" cy="716" rx="20" ry="14" fill="{O}"/>
<path d="M880 730 v12 M880 742 q-14 14 -28 4 M880 742 q14 14 28 4" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"/>
<g fill="#ff9a8a" opacity="0.55"><ellipse cx="815" cy="735" rx="16" ry="9"/><ellipse cx="945" cy="735" rx="16" ry="9"/></g>
<path d="M790 620 C800 560 960 560 970 620 Q880 600 790 620Z" fill="#e8463c" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><circle cx="880" cy="572" r="16" fill="#fff" stroke="{O}" stroke-width="5"/>
</g>
<g id="bear_eyes"><g fill="#2c1a12"><ellipse cx="845" cy="675" rx="10" ry="13"/><ellipse cx="915" cy="675" rx="10" ry="13"/></g><g fill="#fff"><circle cx="848" cy="670" r="4"/><circle cx="918" cy="670" r="4"/></g></g>
<g id="drum"><ellipse cx="{DRUM[0]}" cy="{DRUM[1]}" rx="80" ry="112" fill="#c98a4a" stroke="{O}" stroke-width="8" transform="rotate(-10 {DRUM[0]} {DRUM[1]})"/>
<ellipse cx="{DRUM[0]+8}" cy="{DRUM[1]}" rx="66" ry="98" fill="url(#skin_paint)" stroke="{O}" stroke-width="5" transform="rotate(-10 {DRUM[0]} {DRUM[1]})"/>
<path d="M{DRUM[0]-20} {DRUM[1]-60} q30 60 0 120" fill="none" stroke="#e8463c" stroke-width="8" stroke-linecap="round" opacity="0.7"/>
<ellipse cx="{DRUM[0]-70}" cy="{DRUM[1]+20}" rx="28" ry="22" fill="url(#bear_fur)" stroke="{O}" stroke-width="6"/></g>
<g id="beater"><path d="M985 900 C960 860 930 850 905 850" fill="none" stroke="{O}" stroke-width="40" stroke-linecap="round"/><path d="M985 900 C960 860 930 850 905 850" fill="none" stroke="{BEAR}" stroke-width="26" stroke-linecap="round"/>
<path d="M900 850 L836 880" stroke="{O}" stroke-width="14" stroke-linecap="round"/><path d="M900 850 L836 880" stroke="#e0c08a" stroke-width="6" stroke-linecap="round"/><circle cx="832" cy="882" r="16" fill="#fff2dc" stroke="{O}" stroke-width="6"/>
<circle cx="905" cy="850" r="24" fill="url(#bear_fur)" stroke="{O}" stroke-width="6"/></g>
<g id="fox_tail"><path d="M150 1070 C40 1060 0 950 40 860 C70 800 120 820 110 880 C100 940 130 1010 190 1030Z" fill="url(#fox_fur)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M40 860 C70 800 120 820 110 880 C90 880 60 875 40 860Z" fill="{CREAM}" stroke="{O}" stroke-width="6" stroke-linejoin="round"/></g>
<g id="fox_body">
<ellipse cx="215" cy="1150" rx="130" ry="20" fill="#3a3560" opacity="0.35"/>
<ellipse cx="170" cy="1130" rx="42" ry="22" fill="#4a2c1a" stroke="{O}" stroke-width="6"/><ellipse cx="260" cy="1130" rx="42" ry="22" fill="#4a2c1a" stroke="{O}" stroke-width="6"/>
<path d="M125 1120 C100 980 130 860 215 840 C300 860 330 980 305 1120Z" fill="url(#fox_fur)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M170 1100 C150 1000 170 900 215 880 C260 900 280 1000 260 1100Z" fill="{CREAM}"/>
<path d="M140 860 Q215 900 290 860 L286 890 Q215 930 144 890Z" fill="#4a90d8" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="fox_head">
<path d="M140 650 L128 540 L200 600Z M290 650 L302 540 L230 600Z" fill="url(#fox_fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M145 630 L138 565 L180 605Z M285 630 L292 565 L250 605Z" fill="#4a2c1a"/>
<path d="M215 590 C290 590 320 650 305 700 C295 740 250 780 215 800 C180 780 135 740 125 700 C110 650 140 590 215 590Z" fill="url(#fox_fur)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M130 700 C160 700 190 730 215 800 C240 730 270 700 300 700 C290 745 250 780 215 800 C180 780 140 745 130 700Z" fill="{CREAM}"/>
<ellipse cx="215" cy="792" rx="16" ry="11" fill="{O}"/>
<g fill="#ff9a8a" opacity="0.55"><ellipse cx="160" cy="712" rx="14" ry="8"/><ellipse cx="270" cy="712" rx="14" ry="8"/></g>
</g>
<g id="fox_eyes_sad"><g fill="#2c1a12"><ellipse cx="180" cy="680" rx="9" ry="12"/><ellipse cx="250" cy="680" rx="9" ry="12"/></g><path d="M160 660 l22 -8 M270 660 l-22 -8" stroke="{O}" stroke-width="5" stroke-linecap="round"/></g>
<g id="fox_eyes_happy" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round"><path d="M168 684 q12 -14 24 0 M238 684 q12 -14 24 0"/></g>
<g id="fox_paw"><path d="M285 900 C350 880 420 820 470 775" fill="none" stroke="{O}" stroke-width="38" stroke-linecap="round"/><path d="M285 900 C350 880 420 820 470 775" fill="none" stroke="{FOX}" stroke-width="24" stroke-linecap="round"/><circle cx="474" cy="770" r="22" fill="#4a2c1a" stroke="{O}" stroke-width="6"/></g>
<g id="fiddle">{fiddle_shape}</g>
<g id="bow_arm"><path d="M150 900 C140 960 170 990 215 975" fill="none" stroke="{O}" stroke-width="38" stroke-linecap="round"/><path d="M150 900 C140 960 170 990 215 975" fill="none" stroke="{FOX}" stroke-width="24" stroke-linecap="round"/>
<path d="M215 975 L335 690" stroke="{O}" stroke-width="12" stroke-linecap="round"/><path d="M215 975 L335 690" stroke="#e0c08a" stroke-width="5" stroke-linecap="round"/>
<path d="M228 972 L344 698" stroke="#fff6dc" stroke-width="3"/>
<circle cx="217" cy="972" r="22" fill="#4a2c1a" stroke="{O}" stroke-width="6"/></g>
<g id="shiver" fill="none" stroke="#cfe8ff" stroke-width="6" stroke-linecap="round"><path d="M100 640 q-14 14 0 28 q14 14 0 28"/><path d="M330 640 q14 14 0 28 q-14 14 0 28"/></g>
<g id="song_notes">{note(410, 600, 1.1)}{note(330, 520, 0.9)}{note(470, 470, 1.0)}</g>
<g id="drum_notes">{note(700, 720, 0.9)}{note(760, 640, 0.8)}</g>
<g id="card_icicles"><path d="M350 484 Q540 462 730 484 L732 500 Q540 480 348 500Z" fill="#fff" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M{"".join("%d 496 L%d %d L%d 494 " % (x, x + 11, 540 + (x * 7) % 40, x + 22) for x in range(360, 720, 30))}Z" fill="url(#ice_paint)" stroke="{O}" stroke-width="4" stroke-linejoin="round"/></g>
<g id="card_ice"><g transform="rotate({TILT} {F[0] + 60} {F[1]})"><rect x="{F[0]-100}" y="{F[1]-80}" width="330" height="160" rx="24" fill="url(#ice_paint)" stroke="{O}" stroke-width="8"/>
<path d="M{F[0]-70} {F[1]-54} h90 M{F[0]-70} {F[1]-34} h40 M{F[0]+120} {F[1]+50} h80" stroke="#fff" stroke-width="10" stroke-linecap="round"/>
<path d="M{F[0]-40} {F[1]+78} l10 34 l10 -34 M{F[0]+40} {F[1]+78} l8 26 l8 -26 M{F[0]+140} {F[1]+78} l10 30 l10 -30" fill="{ICE2}" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<path d="M{F[0]+20} {F[1]-40} l30 20 l-10 30" fill="none" stroke="#8fc8e6" stroke-width="5" stroke-linecap="round"/></g></g>
</svg>
'''
write_svg("Level_30_b", svg)
