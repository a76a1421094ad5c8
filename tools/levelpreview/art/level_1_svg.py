from util import *
O = "#4a2f27"
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8fcbe6"/><stop offset="1" stop-color="#fde9c6"/></linearGradient>
<linearGradient id="hill" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a5d46e"/><stop offset="1" stop-color="#6fae4c"/></linearGradient>
<linearGradient id="hill2" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#c3e08a"/><stop offset="1" stop-color="#93c465"/></linearGradient>
<radialGradient id="sun_paint" cx="0.42" cy="0.38" r="0.7"><stop offset="0" stop-color="#fff3a8"/><stop offset="1" stop-color="#ffc23d"/></radialGradient>
<radialGradient id="disc" cx="0.4" cy="0.35" r="0.75"><stop offset="0" stop-color="#b27a4c"/><stop offset="1" stop-color="#7a4a2c"/></radialGradient>
<linearGradient id="pot" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#ef9468"/><stop offset="1" stop-color="#c9603c"/></linearGradient>
<linearGradient id="cloud" gradientUnits="userSpaceOnUse" x1="0" y1="200" x2="0" y2="700"><stop offset="0" stop-color="#c4c8d6"/><stop offset="1" stop-color="#8d92a8"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<path d="M-20 1010 Q260 900 560 1000 T1100 960 V1460 H-20Z" fill="url(#hill2)"/>
<path d="M-20 1130 Q300 1040 620 1120 T1100 1100 V1460 H-20Z" fill="url(#hill)" stroke="{O}" stroke-width="6" stroke-opacity="0.25"/>
<g fill="#fff8e6" opacity="0.8"><ellipse cx="150" cy="1250" rx="10" ry="7"/><ellipse cx="900" cy="1230" rx="10" ry="7"/><ellipse cx="840" cy="1330" rx="8" ry="6"/><ellipse cx="230" cy="1370" rx="8" ry="6"/></g>
</g>
<g id="sun_rays">{rays(540, 400, 160, 285, 12, 12, "#ffb52e", O, 6)}</g>
<g id="sun">
<circle cx="540" cy="400" r="175" fill="url(#sun_paint)" stroke="{O}" stroke-width="7"/>
<g fill="#ff9a7a" opacity="0.6"><ellipse cx="455" cy="455" rx="30" ry="18"/><ellipse cx="625" cy="455" rx="30" ry="18"/></g>
<path d="M470 465 Q540 540 610 465" fill="#e0573f" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
</g>
<g id="sun_eyes"><g fill="{O}"><ellipse cx="485" cy="390" rx="17" ry="24"/><ellipse cx="595" cy="390" rx="17" ry="24"/></g><g fill="#fff"><circle cx="491" cy="381" r="6"/><circle cx="601" cy="381" r="6"/></g></g>
<g id="sparkles">{star(300, 250, 34, "#ffe45c")}{star(800, 300, 26, "#ffe45c")}{star(830, 620, 30, "#ffe45c")}{star(250, 640, 22, "#ffe45c")}</g>
<g id="rain" fill="#6aa7d8" stroke="{O}" stroke-width="4" stroke-opacity="0.5">
<path d="M300 720 q16 28 0 40 q-16 -12 0 -40z"/><path d="M400 790 q16 28 0 40 q-16 -12 0 -40z"/><path d="M520 730 q16 28 0 40 q-16 -12 0 -40z"/><path d="M640 800 q16 28 0 40 q-16 -12 0 -40z"/><path d="M760 720 q16 28 0 40 q-16 -12 0 -40z"/><path d="M350 880 q16 28 0 40 q-16 -12 0 -40z"/><path d="M730 880 q16 28 0 40 q-16 -12 0 -40z"/><path d="M250 820 q16 28 0 40 q-16 -12 0 -40z"/><path d="M830 830 q16 28 0 40 q-16 -12 0 -40z"/><path d="M470 850 q16 28 0 40 q-16 -12 0 -40z"/><path d="M600 860 q16 28 0 40 q-16 -12 0 -40z"/><path d="M560 980 q16 28 0 40 q-16 -12 0 -40z"/>
</g>
<g id="flower_pot">
<ellipse cx="540" cy="1345" rx="150" ry="22" fill="#3c5a2a" opacity="0.25"/>
<path d="M435 1190 L645 1190 L615 1340 Q540 1352 465 1340Z" fill="url(#pot)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<rect x="410" y="1150" width="260" height="58" rx="16" fill="#f3a07a" stroke="{O}" stroke-width="7"/>
<path d="M470 1255 q20 -14 40 0 t40 0 t40 0 t40 0" fill="none" stroke="#fff2dc" stroke-width="8" stroke-linecap="round" opacity="0.7"/>
</g>
<g id="flower_stem">
<path d="M540 1155 C530 1080 552 1020 540 965" fill="none" stroke="{O}" stroke-width="26" stroke-linecap="round"/>
<path d="M540 1155 C530 1080 552 1020 540 965" fill="none" stroke="#6cb248" stroke-width="14" stroke-linecap="round"/>
<path d="M540 1080 C480 1020 420 1040 405 1060 C440 1100 500 1100 540 1080Z" fill="#84c55a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M543 1030 C600 975 660 990 675 1010 C640 1050 580 1050 543 1030Z" fill="#84c55a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="flower_head">
{petals(540, 890, 100, 38, 62, 12, "#ffd23f", O, 6)}
{petals(540, 890, 80, 30, 48, 12, "#ffb52e", "none", 0, 15)}
<circle cx="540" cy="890" r="78" fill="url(#disc)" stroke="{O}" stroke-width="7"/>
<g fill="#ff9a7a" opacity="0.55"><ellipse cx="490" cy="915" rx="16" ry="10"/><ellipse cx="590" cy="915" rx="16" ry="10"/></g>
</g>
<g id="flower_brows" fill="none" stroke="#fff2dc" stroke-width="7" stroke-linecap="round"><path d="M498 866 L530 850"/><path d="M582 866 L550 850"/></g>
<g id="flower_eyes"><g fill="#2c1a12"><ellipse cx="515" cy="885" rx="10" ry="14"/><ellipse cx="565" cy="885" rx="10" ry="14"/></g><g fill="#fff"><circle cx="518" cy="879" r="4"/><circle cx="568" cy="879" r="4"/></g></g>
<g id="flower_mouth"><path d="M518 918 Q540 940 562 918" fill="none" stroke="#fff2dc" stroke-width="7" stroke-linecap="round"/></g>
<g id="butterfly">
<g stroke="{O}" stroke-width="5" stroke-linejoin="round">
<path d="M830 760 C780 690 730 710 745 760 C750 790 800 790 830 770Z" fill="#ff8fb1"/>
<path d="M830 760 C880 690 930 710 915 760 C910 790 860 790 830 770Z" fill="#ff8fb1"/>
<path d="M830 772 C800 800 770 830 790 840 C810 848 828 815 830 785Z" fill="#c78bff"/>
<path d="M830 772 C860 800 890 830 870 840 C850 848 832 815 830 785Z" fill="#c78bff"/>
<ellipse cx="830" cy="780" rx="9" ry="34" fill="#5b3a2e"/>
</g>
<path d="M826 748 q-10 -30 -26 -36 M834 748 q10 -30 26 -36" fill="none" stroke="{O}" stroke-width="4" stroke-linecap="round"/>
</g>
<g id="card_cloud">
{blob([(360,440,135),(505,345,165),(690,365,150),(790,480,115),(560,530,145),(300,550,95),(430,570,120),(690,560,120)], "url(#cloud)", O, 14)}
<g fill="#eef0f6" opacity="0.55"><ellipse cx="470" cy="270" rx="70" ry="30"/><ellipse cx="680" cy="295" rx="50" ry="22"/></g>
<g fill="#3b3d4d"><ellipse cx="470" cy="475" rx="14" ry="18"/><ellipse cx="610" cy="475" rx="14" ry="18"/></g>
<path d="M440 435 L495 452 M640 435 L585 452" stroke="#3b3d4d" stroke-width="9" stroke-linecap="round"/>
<path d="M505 545 Q540 518 575 545" fill="none" stroke="#3b3d4d" stroke-width="9" stroke-linecap="round"/>
</g>
</svg>
'''
write_svg("Level_1", svg)
