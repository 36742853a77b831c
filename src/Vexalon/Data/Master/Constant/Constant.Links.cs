namespace Vexalon;

// These are settings of the build. Show a button for one only when Links.CanOpen takes it.
public static partial class Constant
{
    public static string URL_RatingGameAndroid => GameSettings.Current.RatingUrl;
    public static string URL_RatingGameIOS => URL_RatingGameAndroid;
    public static string URL_ShareGameAndroid => GameSettings.Current.ShareUrl;
    public static string URL_ShareGameIOS => URL_ShareGameAndroid;
    public static string URL_MoreGameAndroid => GameSettings.Current.MoreGamesUrl;
    public static string URL_MoreGameIOS => URL_MoreGameAndroid;
    public static string URL_Terms => GameSettings.Current.TermsUrl;
}
