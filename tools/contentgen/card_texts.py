"""Captions of the skill-card screens (deck, card popup, reinforcement, evolution, new card): id -> (English, traditional Chinese)."""

CARD_TEXTS = {
    7600: ("Deck cost", "牌組消耗"), 7601: ("Cost", "消耗"), 7602: ("Experience", "經驗"), 7603: ("Anger", "怒氣"),
    7604: ("Trigger rate", "觸發機率"), 7605: ("Reinforce", "強化"), 7606: ("Evolve", "進化"),
    7607: ("Where to get it", "獲得途徑"), 7608: ("Card page", "卡牌介紹"), 7609: ("Active slots", "主動欄位"),
    7610: ("Passive cards", "被動卡牌"), 7611: ("Active", "主動"), 7612: ("Passive", "被動"), 7613: ("Page {0}", "第{0}頁"),
    7614: ("Tap the card to turn it back", "點擊卡牌收回"), 7615: ("Effects", "效果"), 7616: ("Materials", "素材"),
    7617: ("No card can feed this one.", "沒有可用的強化素材。"), 7618: ("Before", "進化前"), 7619: ("After", "進化後"),
    7620: ("Next", "下一步"), 7621: ("New card!", "獲得新卡！"), 7622: ("A piece of a suit card!", "獲得套卡的一張！"),
    7623: ("Level", "等級"), 7624: ("No evolution", "無法進化"), 7625: ("Top level", "已滿級"),
    7626: ("Empty", "空"), 7627: ("Locked", "未開放"), 7628: ("Price", "價格"),
}
