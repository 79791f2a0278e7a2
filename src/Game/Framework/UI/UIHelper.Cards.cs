using Ninefold.Platform.Assets;

namespace Brennix.UI;

// Card pictures: raw PNG bytes decoded once per key and kept for the run.
public static partial class UIHelper
{
    private const string CARDS_FOLDER = "Assets/Game/GameRes/Textures";

    private static readonly Dictionary<int, Sprite?> mCardsDict = [];
    private static readonly Dictionary<string, Sprite?> mCardSpritesDict = new(StringComparer.Ordinal);

    public static Sprite? GetCardImage(int cardIndex) => CardByNumber(cardIndex);

    public static Sprite? GetCardTinyImage(int cardIndex) => CardByNumber(cardIndex);

    public static Sprite? GetEventCardImage(string cardName) => CardByName(cardName);

    public static Sprite? GetEventCardTinyImage(string cardName) => CardByName(cardName);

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
            sprite = Decode(CARDS_FOLDER + "/Cards/" + cardName + ".bytes");
            mCardSpritesDict[cardName] = sprite;
        }
        return sprite;
    }

    private static Sprite? Decode(string path)
    {
        var bytes = AssetLoader.LoadAsset<byte[]>(path);
        var texture = bytes == null ? null : AssetLoader.Package?.DecodeTexture(path, bytes);
        return texture == null ? null : Sprite.FromTexture(texture);
    }
}
