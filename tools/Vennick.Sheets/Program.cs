using Vennick.Sheets;

// Draws contact sheets of the game's pictures with the game's own code:
//   dotnet run --project tools/Vennick.Sheets -c Release -- [folder] [--all] [--scale N]
// The cast and the fields go to the folder (docs by default); --all adds a sheet for every folder of drawings.
var folder = args.FirstOrDefault(arg => !arg.StartsWith("--", StringComparison.Ordinal)) ?? "docs";
var scaleAt = Array.IndexOf(args, "--scale");
var scale = scaleAt >= 0 ? float.Parse(args[scaleAt + 1], System.Globalization.CultureInfo.InvariantCulture) : 1f;

using var stage = new Stage();
CastSheet.Draw(stage, scale, Path.Combine(folder, "cast.png"));
FieldSheet.Draw(stage, scale * 0.36f, Path.Combine(folder, "fields.png"));
if (args.Contains("--all"))
    DrawingSheets.Draw(scale, folder);
