using Skarrow.Lab;

if (args is ["sprites", var path, var filter, .. var rest])
{
    ContactSheet.OfSprites(path, filter, rest is [var columns] ? int.Parse(columns) : 8);
    return 0;
}

if (args is ["heroes", var sheet, .. var range])
{
    if (range is [var first, var count]) HeroSheet.Save(sheet, int.Parse(first), int.Parse(count));
    else HeroSheet.Save(sheet);
    return 0;
}

Console.Error.WriteLine("usage: lab sprites FILE.png FILTER [COLUMNS]");
Console.Error.WriteLine("       lab heroes FILE.png [FIRST COUNT]");
return 2;
