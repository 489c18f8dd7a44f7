namespace Courtside.Client.UI.Match.HeadTop;

/// <summary>A sort record of the icon row: a slot and its time left; -1 for an empty place.</summary>
public struct TBuffRefresh
{
    public int Index;
    public float LifeTime;

    public TBuffRefresh(int index, float lifeTime)
    {
        Index = index;
        LifeTime = lifeTime;
    }

    public void Clear()
    {
        Index = -1;
        LifeTime = 0f;
    }
}
