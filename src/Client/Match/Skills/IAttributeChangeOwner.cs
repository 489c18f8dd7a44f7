namespace Courtside.Client.Match;

/// <summary>The player and view a list of timed attribute changes works on.</summary>
public interface IAttributeChangeOwner
{
    /// <summary>The list is about to hold its first change.</summary>
    void FirstChangeStarting()
    {
    }

    /// <summary>A change's icon is shown (a new change, or one of the other sign than the running one).</summary>
    void ShowChange(int skillID, int attrKind, float value, float lifetime);

    /// <summary>The running change of an attribute restarted its time.</summary>
    void RefreshChange(int attrKind, float value, float lifetime);

    /// <summary>The attribute changes by the value.</summary>
    void ApplyChange(int attrKind, float value);

    /// <summary>An ended change at this list position gives back the value.</summary>
    void TakeBackChange(int index, int attrKind, float value);
}
