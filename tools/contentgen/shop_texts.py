"""Texts of the shop: id -> (English, traditional Chinese)."""

SHOP_TEXTS = {
    4524: ("The outfit could not be changed.", "無法更換裝扮。"),
}
