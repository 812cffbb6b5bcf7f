global using System.Collections;
global using Velkan.DataTypes;
global using Velkan.Essence;
global using Velkan.Extensions;
