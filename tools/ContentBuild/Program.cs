/*
 * Runs the content build step named by the first argument on a source and an output path. It exits
 * with 0 on success, 1 when a ContentException reports bad content, and 2 when there are not
 * exactly three arguments.
 */
using ContentBuild;
using ContentBuild.Art;
using ContentBuild.Audio;
using ContentBuild.Data;

if (args is not [var step, var source, var output])
{
    Console.Error.WriteLine("usage: ContentBuild art|sheet|audio|data SOURCE OUTPUT");
    return 2;
}

try
{
    switch (step)
    {
        case "art":
            AtlasBuilder.Build(source, output);
            break;

        case "sheet":
            ContactSheet.Draw(source, output);
            break;

        case "audio":
            AudioBuild.Run(source, output);
            break;

        case "data":
            DataExport.Build(source, output);
            break;
    }
    return 0;
}
catch (ContentException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
