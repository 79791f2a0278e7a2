namespace Brennix;

/// <summary>A second attribution SDK's wrapper; that SDK is not used, so it starts nothing.</summary>
public sealed class TenjinManager : MonoSingleton<TenjinManager>
{
}
