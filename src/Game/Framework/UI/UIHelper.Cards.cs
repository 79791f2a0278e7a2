using Ninefold.Platform.Assets;

namespace Brennix.UI;

// Card pictures: raw PNG bytes decoded once per key and kept for the run.
public static partial class UIHelper
{
    private const string CARDS_FOLDER = "Assets/Game/GameRes/Textures";

    private static readonly Dictionary<int, Sprite?> mCardsDict = [];
    private static readonly Dictionary<string, Sprite?> mCardSpritesDict = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Task<Texture?>> mCardDecodes = new(StringComparer.Ordinal);

    public static Sprite? GetCardImage(int cardIndex) => CardByNumber(cardIndex);

    public static Sprite? GetCardTinyImage(int cardIndex) => CardByNumber(cardIndex);

    public static Sprite? GetEventCardImage(string cardName) => CardByName(cardName);

    public static Sprite? GetEventCardTinyImage(string cardName) => CardByName(cardName);

    /// <summary>
    /// Starts decoding the named event cards on worker threads; getting one later waits only for what is left.
    /// A card that has no file is left to the getter, which reports it.
    /// </summary>
    public static void PrefetchEventCards(IEnumerable<string> cardNames)
    {
        if (AssetLoader.Package is not { } package)
        {
            return;
        }
        foreach (var name in cardNames)
        {
            if (mCardSpritesDict.ContainsKey(name) || mCardDecodes.ContainsKey(name))
            {
                continue;
            }
            var path = CardPath(name);
            if (AssetLoader.LoadAsset<byte[]>(path) is { } bytes)
            {
                mCardDecodes[name] = Task.Run(() => package.DecodeTexture(path, bytes));
            }
        }
    }

    // The full and the tiny getters share one cache: whichever loads a key first decides its sprite.
    private static Sprite? CardByNumber(int cardIndex)
    {
        if (!mCardsDict.TryGetValue(cardIndex, out var sprite))
        {
            sprite = Decode(string.Format(System.Globalization.CultureInfo.InvariantCulture, CARDS_FOLDER + "/Cards/tex_card_{0}.bytes", cardIndex));
            mCardsDict[cardIndex] = sprite;
        }
        return sprite;
    }

    private static Sprite? CardByName(string cardName)
    {
        if (!mCardSpritesDict.TryGetValue(cardName, out var sprite))
        {
            sprite = mCardDecodes.Remove(cardName, out var decoding)
                ? ToSprite(decoding.GetAwaiter().GetResult())
                : Decode(CardPath(cardName));
            mCardSpritesDict[cardName] = sprite;
        }
        return sprite;
    }

    private static string CardPath(string cardName) => CARDS_FOLDER + "/Cards/" + cardName + ".bytes";

    private static Sprite? Decode(string path)
    {
        var bytes = AssetLoader.LoadAsset<byte[]>(path);
        return ToSprite(bytes == null ? null : AssetLoader.Package?.DecodeTexture(path, bytes));
    }

    private static Sprite? ToSprite(Texture? texture) => texture == null ? null : Sprite.FromTexture(texture);
}
