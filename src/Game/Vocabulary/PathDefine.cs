namespace Morvish.Scripts;

/// <summary>Folders of assets addressed by prefix.</summary>
public static class PathDefine
{
    public const string TABLE_PATH_PRE = "Assets/Game/GameRes/Texts/TableBytes";
    public const string TEXTURE_PATH_PRE = "Assets/Game/GameRes/Textures";
}
