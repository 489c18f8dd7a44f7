"""The texts of the wardrobe screen."""

WARDROBE_TEXTS = {
    8120: ("Wardrobe", "衣櫃"),
    8122: ("Total", "總計"),
    8123: ("Sell items", "出售物品"),
    8124: ("Sell the chosen items?", "確定出售選擇的物品嗎？"),
    8125: ("Nothing of this kind yet: the shop and rewards bring more.", "還沒有這類物品：商店與獎勵會帶來更多。"),
}
