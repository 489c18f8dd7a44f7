"""Texts of the group screen, the group dialog, the group information popup and the request window: id -> (English, traditional Chinese)."""

GROUP_TEXTS = {
    5058: ("Groups to join", "可加入的球會"), 5066: ("Group info", "球會資訊"), 5068: ("Found a group", "創立球會"),
    5070: ("Description", "介紹"), 5073: ("Logo", "會徽"), 5074: ("Price", "價格"), 5075: ("Join level", "加入等級"),
    5076: ("Leave", "退出"), 5079: ("Name", "名稱"), 5082: ("Open to all", "自由加入"), 5084: ("By approval", "需要審核"),
    5090: ("News", "動態"), 5091: ("Members", "成員"), 5092: ("Ask for help", "請求支援"),
    5101: ("Accept", "同意"), 5102: ("Refuse", "拒絕"), 5103: ("Anywhere", "不限"), 5104: ("Local", "本地"),
    5105: ("Hand the lead to", "移交會長給"), 5110: ("Remove", "移除"), 5111: ("Found", "創立"),
    5125: ("What do you need?", "需要什麼？"), 5126: ("Skill cards", "技能卡"), 5128: ("Fragments", "碎片"),
    5129: ("Donate", "捐贈"), 5120: ("?", "？"), 5137: ("Ask", "請求"),
}
