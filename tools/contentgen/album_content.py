"""Links the skill cards to the suit cards that list them: a card of a suit card carries its identifier, on its skill
row and on its card items, so the card popup shows the suit mark and a launched suit card changes the card's cost."""

from items import CARD_ITEM_BASE


def link_suit_cards(skill_rows, item_rows, suit_card_rows):
    suit_of_skill = {}
    for row in suit_card_rows:
        for group in ("Item1", "Item2", "Item3"):
            for item_id in row.get(group) or []:
                suit_of_skill.setdefault(item_id - CARD_ITEM_BASE, row["ID"])
    for skill in skill_rows:
        skill["SuitCard"] = suit_of_skill.get(skill["ID"], 0)
    for item in item_rows:
        if item["Kind"] == 21:
            item["SuitCard"] = suit_of_skill.get(item["Avatar"], 0)
