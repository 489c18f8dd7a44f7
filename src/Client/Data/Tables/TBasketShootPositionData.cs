namespace Courtside.Client.Data.Tables;

/// <summary>The shooting point of one basket animation, relative to the hoop.</summary>
public struct TBasketShootPositionData
{
    public string AnimationName;
    public float ShootPositionX;
    public float ShootPositionY;
    public float ShootPositionZ;
}
