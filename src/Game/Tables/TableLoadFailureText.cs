/*
 * Holds two parallel switches over the language, both used by TableManager. FailureMessage shows
 * the text of For only while the status is Failed, and Fail puts LogLineFor directly in front of
 * the reason, so each opening must end in its own separator: in English, "Error loading the
 * tables, check the table file: " and then "the table file's seal is missing".
 */
using Ninefold.Platform.Device;

namespace Brennix.Table;

/// <summary>What the loading page tells the player when the table file cannot be read, and the log line's opening, in each language.</summary>
public static class TableLoadFailureText
{
    /// <summary>
    /// English is the last arm and also serves any unlisted value. A language added to one switch
    /// but not the other would give a translated message with an English log line, or the reverse.
    /// </summary>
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

    /// <summary>The opening of the log line of a failed load, followed by the reason.</summary>
    public static string LogLineFor(TextLanguage language) => language switch
    {
        TextLanguage.Fr => "Erreur au chargement des tables, vérifiez le fichier des tables : ",
        TextLanguage.De => "Fehler beim Laden der Tabellen, bitte die Tabellendatei prüfen: ",
        TextLanguage.It => "Errore nel caricamento delle tabelle, controllare il file delle tabelle: ",
        TextLanguage.Ja => "テーブルの読み込みに失敗しました。テーブルファイルを確認してください: ",
        TextLanguage.Ko => "테이블을 불러오지 못했습니다. 테이블 파일을 확인하세요: ",
        TextLanguage.Pt => "Erro ao carregar as tabelas, verifique o arquivo de tabelas: ",
        TextLanguage.Es => "Error al cargar las tablas, revisa el archivo de tablas: ",
        TextLanguage.Cn => "加载表配置出错,检查表配置:",
        TextLanguage.Tw => "載入表配置出錯,檢查表配置:",
        _ => "Error loading the tables, check the table file: ",
    };
}
