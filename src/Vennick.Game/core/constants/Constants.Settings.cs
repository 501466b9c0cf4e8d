namespace Vennick.Core;

public static partial class Constants
{
    public static class App
    {
        public const string appName = "Vennick";

        public static string bundleId => GameSettings.Current.ApplicationId;

        public static string privacyURL => GameSettings.Current.Links.Privacy;

        public static string termsURL => GameSettings.Current.Links.Terms;
    }

    public static class SettingsKeys
    {
        /// <summary>The feedback form's field for the sender's e-mail address.</summary>
        public const string FeedbackFormField1Id = "entry.246109982";

        /// <summary>Its field for the message.</summary>
        public const string FeedbackFormField2Id = "entry.1515015885";

        /// <summary>Its field for whether a reply is wanted: "Yes" or "No".</summary>
        public const string FeedbackFormField3Id = "entry.1430492395";

        /// <summary>Where the feedback form posts; empty if nowhere.</summary>
        public static string FeedbackFormUrl => GameSettings.Current.FeedbackUrl;

        public static string PrivacyUrl => GameSettings.Current.Links.Privacy;
    }
}
