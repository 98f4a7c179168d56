namespace Vantric.Tarnwick.Game;

/// <summary>The languages. Their names head the columns of the language table and are what is saved.</summary>
public enum GameLanguage
{
    EN,
    DE,
    RU,
    PT,
    PL,
    ES,
    FR,
    ZH,
}
