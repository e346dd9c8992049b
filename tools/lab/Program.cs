using Skarrow.Lab;

if (args is ["sprites", var path, var filter, .. var rest])
{
    ContactSheet.OfSprites(path, filter, rest is [var columns] ? int.Parse(columns) : 8);
    return 0;
}

Console.Error.WriteLine("usage: lab sprites FILE.png FILTER [COLUMNS]");
return 2;
