/*
 * Picks the start-up failure message by a plain switch over literals, so it needs neither the
 * localisation table nor any other state that start-up itself loads.
 */
using Ninefold.Platform.Device;

namespace Morvish.Scripts;

/// <summary>What the loading page tells the player when the start-up failed, in each language; the log says why.</summary>
public static class StartupFailureText
{
    /// <summary>
    /// TextLanguage.En has no arm of its own: it and any value not listed fall to the last arm, so
    /// the switch never throws.
    /// </summary>
    public static string For(TextLanguage language) => language switch
    {
        TextLanguage.Fr => "Le jeu n'a pas pu démarrer. Veuillez relancer le jeu.",
        TextLanguage.De => "Das Spiel konnte nicht starten. Bitte starte das Spiel neu.",
        TextLanguage.It => "Impossibile avviare il gioco. Riavvia il gioco.",
        TextLanguage.Ja => "ゲームを開始できませんでした。ゲームを再起動してください。",
        TextLanguage.Ko => "게임을 시작할 수 없습니다. 게임을 다시 시작해 주세요.",
        TextLanguage.Pt => "Não foi possível iniciar o jogo. Reinicie o jogo.",
        TextLanguage.Es => "No se pudo iniciar el juego. Vuelve a iniciar el juego.",
        TextLanguage.Cn => "游戏无法启动，请重新启动游戏。",
        TextLanguage.Tw => "遊戲無法啟動，請重新啟動遊戲。",
        _ => "The game could not start. Please restart the game.",
    };
}
