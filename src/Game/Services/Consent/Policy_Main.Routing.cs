using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Consent;

/// <summary>Which consent view a device needs, by its system language and network country.</summary>
public sealed partial class Policy_Main
{
    /// <summary>The European country codes; each matches in all lower case or all upper case only.</summary>
    public static readonly IReadOnlyList<string> EuropeanCountries =
    [
        "gr", "nl", "dk", "de", "lv", "ro", "lu", "lt", "mt", "be", "bg", "se", "es", "sk", "is", "no",
        "si", "ie", "gb", "at", "it", "cz", "hr", "cy", "pt", "pl", "fr", "fi", "hu", "li", "ee",
    ];

    /// <summary>True when <paramref name="code"/> is a European code in lower or upper case; a mixed-case code matches nothing.</summary>
    public static bool IsEuropean(string code) => EuropeanCountries.Contains(code) || EuropeanCountriesUpper.Contains(code);

    private static readonly string[] EuropeanCountriesUpper = [.. EuropeanCountries.Select(c => c.ToUpperInvariant())];

    /// <summary>True when the network country is European; asks the country afresh each time.</summary>
    public bool Check_Eu()
    {
        var country = GetCountryCode.In(World);
        string code = country is not null ? country.GetGDPRCoumtryCode() : GetCountryCode.CountryOf(World);
        return IsEuropean(code);
    }

    /// <summary>1 for a Korean system language, else 2 for a European country, else 0.</summary>
    public int Get_Numb_Lanaguage()
    {
        int n = World.Device.SystemLanguage == "Korean" ? 1 : Check_Eu() ? 2 : 0;
        Log.Info("Language Type : " + n);
        return n;
    }

    public void Check_Language()
    {
        switch (Get_Numb_Lanaguage())
        {
            case 0:
                tonext();
                break;
            case 1 when Agreed_Korean == 0:
                State_Policy = 1;
                SetUI();
                break;
            case 1 when !Check_Eu():
                tonext();
                break;
            default:
                World.Settings.SetInt(SettingKeys.ConsentEuropean, 1);
                State_Policy = 2;
                SetUI();
                break;
        }
    }

    /// <summary>Stores the system language as the language number "Language".</summary>
    public void CheckLanguage()
    {
        string language = World.Device.SystemLanguage;
        int number = DataManager.LanguageNumberOf(language);
        World.Settings.SetInt(SettingKeys.Language, number);
        Log.Info("Language : " + language);
    }
}
