"""The texts of the wardrobe screen."""

WARDROBE_TEXTS = {
    8120: ("Wardrobe", "衣櫃"),
    8122: ("Total", "總計"),
    8123: ("Sell items", "出售物品"),
    8124: ("Sell the chosen items?", "確定出售選擇的物品嗎？"),
}
