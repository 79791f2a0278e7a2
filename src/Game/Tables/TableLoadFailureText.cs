using Ninefold.Platform.Device;

namespace Brennix.Table;

/// <summary>What the loading page tells the player when the table file cannot be read, in each language.</summary>
public static class TableLoadFailureText
{
    public static string For(TextLanguage language) => language switch
    {
        TextLanguage.Fr => "Impossible de lire les données du jeu. Veuillez réinstaller le jeu.",
        TextLanguage.De => "Die Spieldaten konnten nicht gelesen werden. Bitte installiere das Spiel neu.",
        TextLanguage.It => "Impossibile leggere i dati del gioco. Reinstalla il gioco.",
        TextLanguage.Ja => "ゲームデータを読み込めませんでした。ゲームを再インストールしてください。",
        TextLanguage.Ko => "게임 데이터를 읽을 수 없습니다. 게임을 다시 설치해 주세요.",
        TextLanguage.Pt => "Não foi possível ler os dados do jogo. Reinstale o jogo.",
        TextLanguage.Es => "No se pudieron leer los datos del juego. Vuelve a instalar el juego.",
        TextLanguage.Cn => "无法读取游戏数据，请重新安装游戏。",
        TextLanguage.Tw => "無法讀取遊戲資料，請重新安裝遊戲。",
        _ => "The game data could not be read. Please reinstall the game.",
    };
}
