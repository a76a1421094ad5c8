from util import *
O = "#4a2f27"
GREY, GREY2 = "#d9d4e2", "#b3abc4"
TAN, TAN2, CREAM = "#eaa65e", "#d08640", "#fbe6c4"
SHEET = "M250 980 C240 820 250 700 280 620 C310 520 370 480 425 480 C480 480 540 520 570 620 C600 700 610 820 600 980 C580 1000 560 960 540 985 C520 1010 500 965 475 990 C450 1015 430 965 405 990 C380 1015 360 965 335 990 C310 1012 290 965 270 990 C262 994 254 990 250 980Z"
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="night" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3b2f6e"/><stop offset="1" stop-color="#7a5fa8"/></linearGradient>
<linearGradient id="lawn" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#4f7f5a"/><stop offset="1" stop-color="#3c6448"/></linearGradient>
<radialGradient id="kit_fur" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#eeeaf4"/><stop offset="1" stop-color="{GREY2}"/></radialGradient>
<radialGradient id="sheet_paint" cx="0.4" cy="0.25" r="0.85"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#dcd8ec"/></radialGradient>
<radialGradient id="pumpkin_paint" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#ffae4a"/><stop offset="1" stop-color="#e8762a"/></radialGradient>
<radialGradient id="dog_fur" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#f3bb78"/><stop offset="1" stop-color="{TAN2}"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#night)"/>
<circle cx="860" cy="230" r="110" fill="#fff3c0" opacity="0.25"/><circle cx="860" cy="230" r="80" fill="#fff3c0" stroke="{O}" stroke-width="7"/>
<g fill="#fff6c8">{star(150, 200, 16, "#fff6c8")}{star(420, 130, 12, "#fff6c8")}{star(620, 280, 14, "#fff6c8")}{star(980, 470, 12, "#fff6c8")}</g>
<path d="M-20 1060 Q540 990 1100 1050 V1460 H-20Z" fill="url(#lawn)"/>
<path d="M0 900 L1080 900" stroke="{O}" stroke-width="0"/>
<g stroke="{O}" stroke-width="12" stroke-linecap="round"><path d="M40 1070 V880 M150 1065 V880 M930 1060 V880 M1040 1065 V880"/></g>
<g stroke="#c7a6e0" stroke-width="5" stroke-linecap="round"><path d="M40 1070 V880 M150 1065 V880 M930 1060 V880 M1040 1065 V880"/></g>
<path d="M0 930 H200 M880 930 H1080" stroke="{O}" stroke-width="12"/><path d="M0 930 H200 M880 930 H1080" stroke="#c7a6e0" stroke-width="5"/>
</g>
<g id="bat"><path d="M180 380 q-40 -40 -90 -10 q30 5 30 30 q20 -15 40 5 q10 -20 20 -25 q10 5 20 25 q20 -20 40 -5 q0 -25 30 -30 q-50 -30 -90 10Z" fill="#2c2440" stroke="{O}" stroke-width="5" stroke-linejoin="round"/><g fill="#ffd23f"><circle cx="170" cy="378" r="4"/><circle cx="190" cy="378" r="4"/></g></g>
<g id="kit_tail"><path d="M290 960 C210 990 170 930 190 880 C205 845 175 815 150 830" fill="none" stroke="{O}" stroke-width="42" stroke-linecap="round"/><path d="M290 960 C210 990 170 930 190 880 C205 845 175 815 150 830" fill="none" stroke="{GREY}" stroke-width="28" stroke-linecap="round"/><path d="M200 955 l-14 -16 M182 895 l-22 2" stroke="{GREY2}" stroke-width="10" stroke-linecap="round"/></g>
<g id="kit_body">
<ellipse cx="425" cy="1000" rx="190" ry="20" fill="#203b2a" opacity="0.45"/>
<ellipse cx="425" cy="880" rx="140" ry="120" fill="url(#kit_fur)" stroke="{O}" stroke-width="8"/>
<ellipse cx="425" cy="910" rx="75" ry="70" fill="#fff"/>
<ellipse cx="370" cy="990" rx="40" ry="22" fill="#fff" stroke="{O}" stroke-width="7"/><ellipse cx="480" cy="990" rx="40" ry="22" fill="#fff" stroke="{O}" stroke-width="7"/>
</g>
<g id="kit_head">
<path d="M320 640 L325 540 L395 600Z M530 640 L525 540 L455 600Z" fill="url(#kit_fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M335 620 L337 565 L380 602Z M515 620 L513 565 L470 602Z" fill="#f4a8b8"/>
<ellipse cx="425" cy="680" rx="125" ry="105" fill="url(#kit_fur)" stroke="{O}" stroke-width="8"/>
<path d="M405 585 q20 30 40 0" fill="none" stroke="{GREY2}" stroke-width="9" stroke-linecap="round"/>
<ellipse cx="425" cy="725" rx="48" ry="32" fill="#fff"/>
<path d="M416 712 l18 0 l-9 11z" fill="#f07c94" stroke="{O}" stroke-width="4" stroke-linejoin="round"/>
<path d="M425 723 v10 M425 733 q-12 10 -22 2 M425 733 q12 10 22 2" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="350" cy="730" rx="20" ry="11"/><ellipse cx="500" cy="730" rx="20" ry="11"/></g>
<path d="M330 720 l-50 -8 M330 732 l-48 8 M520 720 l50 -8 M520 732 l48 8" stroke="{O}" stroke-width="4" stroke-linecap="round"/>
</g>
<g id="kit_eyes"><g fill="#2c1a12"><ellipse cx="380" cy="670" rx="16" ry="22"/><ellipse cx="470" cy="670" rx="16" ry="22"/></g><g fill="#fff"><circle cx="385" cy="662" r="6"/><circle cx="475" cy="662" r="6"/></g></g>
<g id="sheet_floor"><path d="M230 1000 C260 950 330 960 370 975 C420 940 520 950 560 985 C600 985 640 1000 630 1015 C540 1030 320 1030 230 1015Z" fill="url(#sheet_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="surprise" fill="#ffd23f" stroke="{O}" stroke-width="6" stroke-linejoin="round"><path d="M590 520 l18 -70 l26 6 l-30 68z"/><circle cx="590" cy="545" r="12"/></g>
<g id="dog_tail"><path d="M900 1060 C960 1040 990 1000 985 950" fill="none" stroke="{O}" stroke-width="40" stroke-linecap="round"/><path d="M900 1060 C960 1040 990 1000 985 950" fill="none" stroke="{TAN}" stroke-width="28" stroke-linecap="round"/></g>
<g id="dog_body">
<ellipse cx="820" cy="1175" rx="150" ry="20" fill="#203b2a" opacity="0.45"/>
<ellipse cx="820" cy="1070" rx="115" ry="120" fill="url(#dog_fur)" stroke="{O}" stroke-width="8"/>
<ellipse cx="820" cy="1095" rx="65" ry="80" fill="{CREAM}"/>
<rect x="760" y="1080" width="48" height="95" rx="22" fill="url(#dog_fur)" stroke="{O}" stroke-width="7"/><rect x="832" y="1080" width="48" height="95" rx="22" fill="url(#dog_fur)" stroke="{O}" stroke-width="7"/>
<ellipse cx="784" cy="1175" rx="32" ry="18" fill="{CREAM}" stroke="{O}" stroke-width="7"/><ellipse cx="856" cy="1175" rx="32" ry="18" fill="{CREAM}" stroke="{O}" stroke-width="7"/>
</g>
<g id="dog_head">
<path d="M730 800 C680 800 665 850 672 910 C680 960 715 970 730 945Z M910 800 C960 800 975 850 968 910 C960 960 925 970 910 945Z" fill="#a8662f" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<ellipse cx="820" cy="870" rx="120" ry="105" fill="url(#dog_fur)" stroke="{O}" stroke-width="8"/>
<ellipse cx="820" cy="915" rx="62" ry="45" fill="{CREAM}"/>
<ellipse cx="820" cy="893" rx="22" ry="15" fill="#3a2620"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="748" cy="905" rx="20" ry="11"/><ellipse cx="892" cy="905" rx="20" ry="11"/></g>
<g fill="none" stroke="#2c1a12" stroke-width="8" stroke-linecap="round"><path d="M760 858 Q780 838 800 858"/><path d="M840 858 Q860 838 880 858"/></g>
</g>
<g id="dog_mouth"><path d="M790 920 Q820 965 850 920Z" fill="#c8454a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><ellipse cx="820" cy="945" rx="12" ry="8" fill="#ff8a9a"/></g>
<g id="giggle" fill="none" stroke="#fff6c8" stroke-width="7" stroke-linecap="round"><path d="M950 760 l20 -20 M975 790 l28 -6 M930 735 l4 -28"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M650 470 c-20 -30 -60 -5 -40 25 l40 40 l40 -40 c20 -30 -20 -55 -40 -25z"/><path d="M740 400 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/></g>
<g id="card_pumpkin"><g transform="translate(170 1250)">
<path d="M-8 -90 C-10 -115 5 -130 20 -128" fill="none" stroke="#5e9e48" stroke-width="14" stroke-linecap="round"/>
<ellipse cx="-55" cy="0" rx="70" ry="88" fill="url(#pumpkin_paint)" stroke="{O}" stroke-width="7"/><ellipse cx="55" cy="0" rx="70" ry="88" fill="url(#pumpkin_paint)" stroke="{O}" stroke-width="7"/>
<ellipse cx="0" cy="0" rx="62" ry="92" fill="url(#pumpkin_paint)" stroke="{O}" stroke-width="7"/>
<g fill="#ffe066" stroke="{O}" stroke-width="4" stroke-linejoin="round"><path d="M-50 -20 l20 -30 l20 30z"/><path d="M10 -20 l20 -30 l20 30z"/><path d="M-50 25 q50 45 100 0 l-15 5 l-10 -10 l-15 12 l-15 -12 l-15 12 l-15 -12 l-10 10z"/></g>
</g></g>
<g id="card_ghost">
<path d="{SHEET}" fill="url(#sheet_paint)" stroke="{O}" stroke-width="9" stroke-linejoin="round"/>
<g fill="#2c2440"><ellipse cx="380" cy="668" rx="24" ry="32"/><ellipse cx="470" cy="668" rx="24" ry="32"/><ellipse cx="425" cy="760" rx="28" ry="22"/></g>
<g fill="#d3cde6"><path d="M300 760 C310 850 300 920 315 975" fill="none" stroke="#d3cde6" stroke-width="10" stroke-linecap="round"/><path d="M540 760 C530 850 545 920 530 975" fill="none" stroke="#d3cde6" stroke-width="10" stroke-linecap="round"/></g>
</g>
</svg>
'''
write_svg("Level_16", svg)
