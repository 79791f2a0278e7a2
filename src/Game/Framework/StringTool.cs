namespace Brennix;

/// <summary>The home of shared text helpers; the game has needed none so far.</summary>
public class StringTool
{
}
