namespace Courtside.Client.Foundation.Chanceloom;

/// <summary>A source of uniform random numbers for the weighted picker.</summary>
public interface IRandomizationProvider
{
    double NextRandomValue();
}
