using Game;
using Mergerie.Engine.Painting;

namespace Mergerie.Core;

/// <summary>What must be in place before any page can open: the UI, the tables and the player's save.</summary>
public static class GameSetup
{
    /// <summary>The order matters: the save is checked against the tables.</summary>
    public static void Run()
    {
        ConfigManager.LANGUAGE_CN = GameSettings.Current.Language == GameSettings.Chinese;

        // The tables take about as long to read as the UI package, and neither needs the other.
        Task tables = Task.Run(ConfigManager.initConfigs);
        try
        {
            UiPackage.Add("lumo/NoCutDown");
            RegisterFont("AGENCYR");
            RegisterFont("AGENCYB");
            GameBinder.BindAll();
            UiStrings.Use(ConfigManager.LANGUAGE_CN ? "lumoLanguage/lan_cn" : "lumoLanguage/lan_en");
        }
        finally
        {
            // The tables are never left half read, and a fault of the UI's is not hidden by one of theirs.
            Task.WaitAny(tables);
        }

        tables.GetAwaiter().GetResult();
        PlayerDataModel.Instance.Init();
    }

    private static void RegisterFont(string name) => Fonts.Register(name, Resources.Load<Font>("font/" + name)!);
}
