namespace Shopfront.Platform;

/// <summary>A wait that a routine leaves once its condition holds, tested at once and then once per frame.</summary>
public interface IWaitCondition
{
    bool Satisfied();
}
