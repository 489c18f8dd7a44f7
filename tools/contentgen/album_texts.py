"""Captions of the suit album (suit cards, suits, player groups): id -> (English, traditional Chinese)."""

ALBUM_TEXTS = {
    8210: ("Suit cards", "套卡"), 8211: ("Suits", "套裝"), 8212: ("Player groups", "球員組合"),
    8213: ("Suit album", "圖鑑"), 8214: ("Suit cost", "套卡消耗"), 8215: ("Stars", "星數"), 8216: ("Next", "下一級"),
    8217: ("No cards for this suit", "此套裝沒有卡牌"), 8218: ("Bonus levels", "等級加成"), 8219: ("Center", "中鋒"),
    8220: ("Forward", "前鋒"), 8221: ("Guard", "後衛"), 8222: ("Set bonuses", "套裝加成"), 8223: ("Cards", "卡牌"),
    8224: ("More", "詳情"), 8225: ("Tap a player to see where to get him", "點擊球員查看獲得途徑"),
}
