"""The texts of the player profile, the potential and equipment screens, the partner popup and character information."""

PROFILE_TEXTS = {
    # Character information: the three position lines.
    12: ("Scores from anywhere: drives, mid-range shots and threes.", "全方位得分：切入、中距離與三分。"),
    13: ("Owns the paint: rebounds, blocks and dunks.", "禁區霸主：籃板、封阻與灌籃。"),
    14: ("Runs the offence: passes, dribbles and steals.", "掌控進攻：傳球、運球與抄截。"),
    3380: ("Scorer", "得分手"), 3381: ("Center", "中鋒"), 3379: ("Point guard", "控球後衛"),
    # Player information.
    3383: ("Character", "角色資料"), 3384: ("Player info", "球員資訊"), 3385: ("Statistics", "統計"),
    3386: ("Career", "生涯"), 3387: ("This week", "本週"), 3388: ("Portraits", "頭像"),
    # Potential.
    3389: ("Points left", "剩餘點數"), 3390: ("Save", "儲存"), 3391: ("Step", "每次"),
    3392: ("What is potential?", "什麼是潛力？"),
    3393: ("Every level above the first gives 10 potential points. A point on an attribute costs what your body type "
           "asks for it, and raises the attribute by one; an attribute takes at most 40 points.",
           "每升一級可獲得10點潛力點。每分配一點所需的潛力點依體型而定，分配後該能力提升一點；每項能力最多40點。"),
    3394: ("Saved points stay until you reset them; a reset gives every point back for diamonds.",
           "已儲存的點數會一直保留，重置可花費鑽石取回全部點數。"),
    # Equipment.
    3395: ("Equipment", "裝備"), 3396: ("Take off", "卸下"), 3397: ("Materials", "材料"),
    3398: ("No items of this kind in storage.", "倉庫中沒有此類道具。"), 3399: ("Needs no materials.", "不需要材料。"),
    3400: ("Buff items", "增益道具"),
    # Partner selection.
    3401: ("Choose a partner", "選擇隊友"), 3402: ("Skills", "技能"), 3403: ("Rent", "租借"),
}
