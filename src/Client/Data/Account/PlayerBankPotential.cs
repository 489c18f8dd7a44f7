using Courtside.Client.Foundation;

namespace Courtside.Client.Data.Account;

/// <summary>A stored role's standing and potential points, from its definition's body type.</summary>
public static class PlayerBankPotential
{
    private const int NoRule = -1;

    extension(TPlayerBank bank)
    {
        public bool IsValid => !string.IsNullOrEmpty(bank.Name);

        /// <summary>The potential cost of one point at rule index 0 to 5 for the definition's body type; -1 otherwise.</summary>
        public int GetPotentialRule(int index) =>
            GameData.DPlayers.TryGetValue(bank.ID, out var row) ? TPlayer.PotentialRule(row.BodyType, index) : NoRule;

        public int MaxPotentialPoint => TPlayer.PotentialPointsOf(bank.Lv);

        public int UsePotentialPoint =>
            GameData.DPlayers.TryGetValue(bank.ID, out var row) ? TPlayer.PotentialSpent(row.BodyType, bank.AttributePotential) : 0;

        public int NowPotentialPoint => bank.MaxPotentialPoint - bank.UsePotentialPoint;

        public int UseAvatarPotential => Math.Max(0, bank.UsePotentialPoint - bank.MaxPotentialPoint);

        /// <summary>The stored points by attribute; the record keys them by the attribute's number.</summary>
        private Dictionary<EAttribute, int>? AttributePotential => bank.Potential?.ToDictionary(p => (EAttribute)p.Key, p => p.Value);
    }
}
